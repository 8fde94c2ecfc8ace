using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hayloft.Workbench;

/// <summary>The built program, running in a window.</summary>
internal sealed partial class RealGame : IDisposable
{
    private readonly string _folder;
    private readonly bool _ownsFolder;
    private readonly VirtualDisplay _display;
    private readonly Stopwatch _sinceStart;
    private readonly Process _process;
    private readonly Matrix3x2 _stage;
    private bool _hasQuit;

    /// <summary>Starts the game on a data folder that stays the caller's, in a window of the display's size for games.</summary>
    public RealGame(string program, VirtualDisplay display, string folder)
    {
        (_display, _folder) = (display, folder);
        Logs.ToList().ForEach(File.Delete);
        _stage = Stage.FitInto(new(display.GameSize.Width, display.GameSize.Height));
        _sinceStart = Stopwatch.StartNew();
        _process = display.Start(program, "--data-dir", _folder, "--size", $"{display.GameSize.Width}x{display.GameSize.Height}", "--software");
    }

    /// <summary>Starts the game on a thriving farm that was left this long ago, and waits until it shows.</summary>
    public RealGame(string program, VirtualDisplay display, TimeSpan away)
        : this(program, display, (Saves.Thriving with { Start = DateTimeOffset.UtcNow - away }).WithPlanted(9, level: 12))
    {
    }

    /// <summary>Starts the game on the saves that a game without a window leaves at the scenario's start, and waits until it shows.</summary>
    public RealGame(string program, VirtualDisplay display, Scenario saves)
        : this(program, display, LeaveFarm(saves))
    {
        _ownsFolder = true;
        try
        {
            WaitForFarm();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool HasEnded => _process.HasExited;

    public bool ShowsFarm => HasLogged($"Showing {DownloadController.MainScene}");

    /// <summary>From starting the program until the farm's first frame was on screen.</summary>
    public double StartSeconds { get; private set; }

    public double PeakResidentMegabytes => Fresh.PeakWorkingSet64 / (double)(1 << 20);

    private string Window => field ??= _display.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}");

    private string[] Logs => Directory.GetFiles(_folder, "*.txt", SearchOption.AllDirectories);

    private Process Fresh
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    public static Option<string> ProgramOption() => new("--game")
    {
        Description = "The program that run.sh builds.",
        DefaultValueFactory = _ => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../game/hayloft")),
    };

    /// <summary>Seconds since the farm's first frame was on screen, as near as its log tells.</summary>
    public double SinceFarm => _sinceStart.Elapsed.TotalSeconds - StartSeconds;

    public void WaitForFarm()
    {
        VirtualDisplay.WaitUntil(() => ShowsFarm, "the farm");
        StartSeconds = _sinceStart.Elapsed.TotalSeconds;
    }

    /// <summary>The share of one core that all the game's threads take over the next seconds, in percent.</summary>
    public double Load(double seconds)
    {
        var (before, watch) = (Fresh.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return 100 * (Fresh.TotalProcessorTime - before) / watch.Elapsed;
    }

    /// <summary>Presses at the first point of the stage, slides through the others and lifts; then gives the game some time.</summary>
    public void Touch(Vector2[] points, double seconds = 1)
    {
        var moves = points.Select(point => $"mousemove --window {Window} {InWindow(point)} sleep 0.02").ToList();
        Send($"{moves[0]} mousedown 1 {string.Join(' ', moves)} mouseup 1 sleep {seconds}");
    }

    /// <summary>Plays touches and resizes at the times they were rehearsed at, and waits out the rehearsal's end.</summary>
    public void Play(IEnumerable<Cue> cues)
    {
        var (words, last) = (new List<string>(), TimeSpan.Zero);
        foreach (var cue in cues)
        {
            words.AddRange(["sleep", string.Create(CultureInfo.InvariantCulture, $"{(cue.At - last).TotalSeconds:0.000}")]);
            var size = _display.GameSize;
            words.AddRange(cue.Command.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => word switch
            {
                Cue.Window => [Window],
                Cue.Where => InWindow(cue.Point).Split(' '),
                Cue.Grown => [$"{size.Width + (int)cue.Point.X}", $"{size.Height + (int)cue.Point.Y}"],
                _ => new[] { word },
            }));
            last = cue.At;
        }

        _display.Run("xdotool", [.. words]);
    }

    /// <summary>The windows of the game that its log tells are open, the front one last.</summary>
    public List<string> OpenWindows()
    {
        List<string> open = [];
        foreach (var line in Logs.SelectMany(File.ReadAllLines))
        {
            if (WindowShown().Match(line) is { Success: true } shown)
            {
                open.Add(shown.Groups[1].Value);
            }
            else if (WindowHidden().Match(line) is { Success: true } hidden)
            {
                open.Remove(hidden.Groups[1].Value);
            }
        }

        return open;
    }

    public void Focus() => Send($"windowactivate --sync {Window}");

    public void Minimise() => Send($"windowminimize --sync {Window}");

    /// <summary>Ends the process at once, without its knowing.</summary>
    public void Kill() => _process.Kill();

    /// <summary>Asks the game to quit, waits until it has, and gives the lines of its log.</summary>
    public string[] Quit()
    {
        if (!_hasQuit)
        {
            VirtualDisplay.Stop(_process);
            _hasQuit = true;
        }

        return [.. Logs.SelectMany(File.ReadAllLines)];
    }

    public void Dispose()
    {
        Quit();
        if (_ownsFolder)
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    // The files must be as the game itself writes them, so a game without a window plays for a moment and quits.
    private static string LeaveFarm(Scenario saves)
    {
        using var game = Driver.Launch(saves);
        game.Quit();
        var folder = Directory.CreateTempSubdirectory("hayloft-").FullName;
        Directory.Move(Path.Combine(game.DataFolder, "data"), Path.Combine(folder, "data"));
        return folder;
    }

    // A point of the stage, in the window's pixels, as xdotool takes it.
    private string InWindow(Vector2 point)
    {
        var pixel = Vector2.Transform(point, _stage);
        return string.Create(CultureInfo.InvariantCulture, $"{pixel.X:0} {pixel.Y:0}");
    }

    private void Send(string commands) => _display.Run("xdotool", commands.Split(' '));

    private bool HasLogged(string text) => Logs.Any(log => File.ReadAllText(log).Contains(text));

    [GeneratedRegex("WindowsController showing window: (\\w+)")]
    private static partial Regex WindowShown();

    [GeneratedRegex("WindowsController hiding window: (\\w+)")]
    private static partial Regex WindowHidden();
}
