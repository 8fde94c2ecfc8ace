using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>The launch log: one text file a launch, which also takes every console message. Its failures never reach a caller.</summary>
public sealed class GameLogManager : Singleton<GameLogManager>
{
    // People read the log, so quotes and arrows stay as they are.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // The log must be able to tell of a damaged file of the game's own, its own configuration included.
    private static readonly GameLogConfig Standby = new() { logsCount = 5, fileName = "log" };

    private string? _fileName;
    private bool _isFailing;

    /// <summary>Starts a new file. Lines logged before the first call are dropped.</summary>
    public void Init()
    {
        _fileName = $"{Config.fileName}-{Device.UtcNow:yyyy.MM.dd.HH.mm.ss}.txt";
        var path = Path.Combine(Helper.GetOurLogsSavesPath(), _fileName);
        InTurn(disk => disk.WriteAtomically(path, ""));
        Log("GameLogManager inited");
    }

    public void Log(string logMessage)
    {
        if (_fileName is not null)
        {
            var line = $"{Device.UtcNow} : {logMessage}{Environment.NewLine}";
            var path = Path.Combine(Helper.GetOurLogsSavesPath(), _fileName);
            InTurn(disk => disk.Append(path, line));
        }
    }

    public void Log(string objectName, string logMessage) => Log($"[{objectName}] : {logMessage}");

    public void Log(string logMessage, string stackTrace, LogType type) => Log(new JsonObject
    {
        ["logType"] = type.ToString(),
        ["message"] = WithoutBrokenCharacters(logMessage),
        ["stackTrace"] = stackTrace,
    }.ToJsonString(Readable));

    public void LogWithConsole(string logMessage)
    {
        EngineConsole.Log(logMessage);
        Log(logMessage);
    }

    public void HandleLog(string logString, string stackTrace, LogType type) => Log(logString, stackTrace, type);

    /// <summary>The text of all log files, oldest first. The newest plug-in log is still being written, and is left out.</summary>
    public string GetAllLogs(bool fromPlugin)
    {
        var text = new StringBuilder();
        FolderWriter.Instance.Run(() => { });
        var files = FilesOf(fromPlugin ? Helper.GetPluginLogsSavesPath() : Helper.GetOurLogsSavesPath());
        foreach (var file in files.SkipLast(fromPlugin ? 1 : 0))
        {
            Try(() => text.AppendLine(File.ReadAllText(file)).Append('=', 80).AppendLine());
        }

        return text.ToString();
    }

    private static GameLogConfig Config
    {
        get
        {
            try
            {
                return GameLogConfig.Instance;
            }
            catch (ContentException)
            {
                return Standby;
            }
        }
    }

    protected override void Awake()
    {
        Prune(Helper.GetPluginLogsSavesPath());
        Prune(Helper.GetOurLogsSavesPath());
    }

    protected override void OnEnable() => Listen(EngineConsole.MessageLogged, HandleLog);

    // Messages quote damaged files, and half a surrogate pair cannot be written as UTF-8.
    private static string WithoutBrokenCharacters(string text) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    private void Prune(string folder)
    {
        foreach (var file in FilesOf(folder).SkipLast(Config.logsCount - 1))
        {
            InTurn(disk => disk.Delete(file));
        }
    }

    private List<string> FilesOf(string folder)
    {
        var files = new List<string>();
        Try(() => files.AddRange(Directory.GetFiles(folder).Order(StringComparer.Ordinal)));
        return files;
    }

    // After every other change to the data folder; what went wrong is told on the game's thread.
    private void InTurn(Action<Disk> fileOperation)
    {
        var disk = Device.Disk;
        FolderWriter.Instance.Post(() => fileOperation(disk), failure => Try(() =>
        {
            if (failure is not null)
            {
                ExceptionDispatchInfo.Throw(failure);
            }
        }));
    }

    private void Try(Action fileOperation)
    {
        try
        {
            fileOperation();
            _isFailing = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Reported once until something works again, since the report itself comes back here.
            if (!_isFailing)
            {
                _isFailing = true;
                EngineConsole.Error($"The launch log failed: {exception.Message}");
            }
        }
    }
}
