using System.Diagnostics;

namespace Hayloft.Workbench;

/// <summary>The built program, running in a window on a thriving farm.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hayloft-").FullName;
    private readonly VirtualDisplay _display;
    private readonly Process _process;

    /// <summary>Starts the game on a farm that was left this long ago, and waits until it shows.</summary>
    public RealGame(string program, VirtualDisplay display, TimeSpan away)
    {
        _display = display;
        LeaveFarm(DateTimeOffset.UtcNow - away);
        var watch = Stopwatch.StartNew();
        _process = display.Start(program, "--data-dir", _folder, "--size", "720x1280", "--software");
        try
        {
            VirtualDisplay.WaitUntil(() => HasLogged($"Showing {DownloadController.MainScene}"), "the farm");
        }
        catch
        {
            Dispose();
            throw;
        }

        StartSeconds = watch.Elapsed.TotalSeconds;
    }

    /// <summary>From starting the program until the farm's first frame was on screen.</summary>
    public double StartSeconds { get; }

    public double PeakResidentMegabytes => Fresh.PeakWorkingSet64 / (double)(1 << 20);

    private string Window => field ??= _display.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}");

    private Process Fresh
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>The share of one core that all the game's threads take over the next seconds, in percent.</summary>
    public double Load(double seconds)
    {
        var (before, watch) = (Fresh.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return 100 * (Fresh.TotalProcessorTime - before) / watch.Elapsed;
    }

    /// <summary>Presses at the first point of the stage, slides through the others and lifts; then gives the game a second.</summary>
    public void Touch(params Vector2[] points)
    {
        var moves = points.Select(point => $"mousemove --window {Window} {point.X:0} {point.Y:0} sleep 0.02").ToList();
        Send($"{moves[0]} mousedown 1 {string.Join(' ', moves)} mouseup 1 sleep 1");
    }

    public void Focus() => Send($"windowactivate --sync {Window}");

    public void Minimise() => Send($"windowminimize --sync {Window}");

    public void Dispose()
    {
        VirtualDisplay.Stop(_process);
        Directory.Delete(_folder, recursive: true);
    }

    // The files must be as the game itself writes them, so a game without a window plays for a moment and quits.
    private void LeaveFarm(DateTimeOffset time)
    {
        using var game = Driver.Launch((Saves.Thriving with { Start = time }).WithPlanted(9, level: 12));
        game.Quit();
        Directory.Move(Path.Combine(game.DataFolder, "data"), Path.Combine(_folder, "data"));
    }

    private void Send(string commands) => _display.Run("xdotool", commands.Split(' '));

    private bool HasLogged(string text) =>
        Directory.EnumerateFiles(_folder, "*.txt", SearchOption.AllDirectories).Any(log => File.ReadAllText(log).Contains(text));
}
