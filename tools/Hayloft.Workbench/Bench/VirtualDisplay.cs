using System.ComponentModel;
using System.Diagnostics;

namespace Hayloft.Workbench;

/// <summary>An X server of its own with a window manager, and the programs run on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _server;
    private readonly Process _windowManager;
    private readonly string _name = "";
    private readonly string? _cores;

    /// <summary>
    /// On the first free display, or on this one; with <paramref name="cores"/>, a list as taskset takes it, the server and all
    /// that runs on it are kept to those cores.
    /// </summary>
    public VirtualDisplay(int? number = null, string? cores = null, (int Width, int Height)? gameSize = null)
    {
        (_cores, GameSize) = (cores, gameSize ?? (720, 1280));

        // Room for a window dragged well past its size.
        var screen = $"{Math.Max(1400, GameSize.Width + 800)}x{Math.Max(1400, GameSize.Height + 600)}x24";
        string[] display = number is { } chosen ? [$":{chosen}"] : ["-displayfd", "1"];
        _server = Start("Xvfb", [.. display, "-screen", "0", screen]);
        _name = number is null ? $":{_server.StandardOutput.ReadLine()}" : display[0];
        WaitUntil(() => File.Exists($"/tmp/.X11-unix/X{_name[1..]}"), "the X server");
        _windowManager = Start("openbox");
        WaitUntil(() => Run("wmctrl", "-m").Length > 0, "the window manager");
    }

    /// <summary>The size that a game started on it opens at.</summary>
    public (int Width, int Height) GameSize { get; }

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed > Patience)
            {
                throw new GameFailedException($"Waited in vain for {what}.");
            }
        }
    }

    /// <summary>Asks a program to end, so that it clears up after itself, and waits until it has.</summary>
    public static void Stop(Process process)
    {
        using var kill = process.HasExited ? null : Process.Start("sh", ["-c", $"kill {process.Id}"]);
        process.WaitForExit();
        process.Dispose();
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(_cores is null ? program : "taskset", _cores is null ? arguments : ["-c", _cores, program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        try
        {
            var process = Process.Start(start)!;
            process.BeginErrorReadLine();
            return process;
        }
        catch (Win32Exception)
        {
            throw new GameFailedException($"Cannot start {program}. test.sh installs and builds all that is needed.");
        }
    }

    /// <summary>Runs a program to its end and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        Stop(_windowManager);
        Stop(_server);
    }
}
