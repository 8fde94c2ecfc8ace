namespace Hayloft.Workbench;

/// <summary>Plays the real game without a window, on a fake clock, in a data folder of its own.</summary>
public sealed partial class Driver : IDisposable
{
    public static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);

    private readonly List<string> _failures = [];
    private Launch? _launch;
    private int _launches;

    private Driver(Scenario scenario)
    {
        Scenario = scenario;
        Machine = new(scenario.Start, scenario.TimeZone);
        Directory.CreateDirectory(Path.Combine(DataFolder, "data"));
        foreach (var (name, json) in scenario.Files)
        {
            File.WriteAllText(SavePath(name), json);
        }
    }

    /// <summary>Applies from the next launch on.</summary>
    public Scenario Scenario { get; set; }

    public FakeDevice Machine { get; }

    public FakeDesktop Desktop { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hayloft-").FullName;

    /// <summary>What this launch has written to the console.</summary>
    public List<(LogType Type, string Message)> Console { get; } = [];

    public IEnumerable<string> Errors => Console.Where(line => line.Type == LogType.Error).Select(line => line.Message);

    public Launch Running => _launch ?? throw new InvalidOperationException("The game is not running.");

    public static Driver Launch(Scenario? scenario = null)
    {
        var driver = new Driver(scenario ?? new());
        try
        {
            driver.Start();
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    public string SavePath(string name) => Path.Combine(DataFolder, "data", name + ".json");

    /// <summary>Starts the game again after <see cref="Quit"/> or <see cref="Kill"/>.</summary>
    public void Start()
    {
        var settings = new LaunchSettings(DataFolder, Machine, new Random(Scenario.Seed + (1000 * _launches++)))
        {
            Disk = Scenario.Disk,
            SavesInBackground = Scenario.SavesInBackground,
            Platform = Scenario.Platform,
            IsEditor = Scenario.IsEditor,
        };
        _launch = new(settings with { ContentFolder = Scenario.ContentFolder ?? settings.ContentFolder });
        Console.Clear();
        EngineConsole.MessageLogged.Add(Record);
        Loc.TermMissing.Add(term => _failures.Add($"There is no text for the term \"{term}\"."));
        Desktop.Install();
        SandboxServices.Install();
        HayloftGame.SetEdition(Scenario.Edition);
        Scenario.BeforeBoot?.Invoke();
        HayloftGame.Start();
        if (Scenario.BootsToFarm)
        {
            WaitForFarm();
        }
    }

    /// <summary>Steps until the main scene is up and its widgets have popped in.</summary>
    public void WaitForFarm()
    {
        WaitUntil(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene);
        Settle();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Closes the game as a player would: it is paused, and so saves, first.</summary>
    public void Quit()
    {
        Running.PauseToQuit();
        ThrowFailures();
        Kill();
    }

    /// <summary>Ends the game without warning.</summary>
    public void Kill()
    {
        _launch?.Dispose();
        _launch = null;
    }

    /// <summary>Quits, stays away for a while, and starts again.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        Machine.Advance(away + Frame);
        Start();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void SetPaused(bool paused)
    {
        Running.SetPaused(paused);
        ThrowFailures();
    }

    private void Record(string message, string stackTrace, LogType type)
    {
        Console.Add((type, message));
        if (type == LogType.Exception)
        {
            _failures.Add($"{message}\n{stackTrace}");
        }
    }

    private void ThrowFailures()
    {
        if (_failures.Count > 0)
        {
            var report = string.Join('\n', _failures.Distinct());
            _failures.Clear();
            throw new GameFailedException(report);
        }
    }
}

/// <summary>The game threw, lacked a text, or could not be played as asked.</summary>
public sealed class GameFailedException(string message) : Exception(message);
