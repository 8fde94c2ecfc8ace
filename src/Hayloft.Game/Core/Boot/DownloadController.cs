using System.Diagnostics;

namespace Hayloft.Game.Core;

/// <summary>The boot scene. It brings the services up, runs the loading stages behind a bar, and hands over to the farm.</summary>
public sealed partial class DownloadController : Node
{
    public const string BootScene = "DownloadScene";
    public const string MainScene = "Main";

    private readonly Queue<LoadingStage> _loadingStages = new();
    private int _totalStages;

    private ContentException? _damagedFile;
    private string _playerLanguage = Loc.Fallback;

    /// <summary>A file of the game's own could not be read, and start-up has stopped for good.</summary>
    public bool IsLoadingFailed { get; private set; }

    /// <summary>The file for which this launch's start-up failed, if it did.</summary>
    public static ContentException? DamagedFile => Launch.Find<ContentException>();

    /// <summary>Forgets what was loaded and starts up again.</summary>
    public static void RestartGame()
    {
        WindowsController.Reset();
        UpgradeManager.Instance.Reset();
        PuzzleManager.Instance.Reset();
        DataStorageManager.Instance.ResetAll();
        TutorialManager.Instance.Reset();
        DailyQuestsManager.Instance.Reset();
        LoginBonusManager.Instance.Reset();
        RestartWithoutReset();
    }

    public static void RestartWithoutReset() => SceneManager.Instance.Load(BootScene);

    protected override void Awake()
    {
        // Before anything of the game's or the player's is read or written, so that a damaged install costs neither a save
        // nor a setting. What the build made wrongly is found by reading it, before any save is loaded too.
        _damagedFile = DamagedFile ?? ShippedFiles.Check();
        GameLogManager.Instance.Init();
        if (ShippedFiles.Summary is { } summary)
        {
            GameLogManager.Instance.Log(summary);
        }

        _damagedFile ??= FirstDamagedFile();
        var isWebVariant = _damagedFile is null && IsWebVariant;
        _progressWebGL.Active = isWebVariant;
        _progressNoWebGL.Active = !isWebVariant;
    }

    protected override void Start()
    {
        // The news of a failure is told in the player's language, even one whose file is what cannot be read.
        _playerLanguage = StoredSettings.GetString(StoredSettingsKeys.GameLanguage, Loc.Language);
        Loc.Language = _playerLanguage;
        if (_damagedFile is not null)
        {
            Fail(_damagedFile);
            EndFailed();
            return;
        }

        var launch = Launch.Current;
        launch.Dispatcher.Post(
            () => EngineConsole.Log("Kostyl, chtoby singlton zhil pri smene scen i initializirovalsya v osnovnom potoke"));
        launch.KeepScreenAwake = true;
        launch.TargetFrameRate = 60;

        // Until the tables are in, the clock's values wait in memory: one that the build made wrongly may yet stop the start.
        StoredSettings.Hold();
        ServerTime.Instance.Init();
        EncryptingManager.Instance.Init();
        SocialInterface.Instance.Init();

        RegisterTables();
        LoadingStage[] serverStages = IsWebVariant ? [LoadingStage.LoginOnServer, LoadingStage.GetProfile] : [];
        QueueStages([LoadingStage.LoadGameData, LoadingStage.LoadStorages, .. serverStages, LoadingStage.LoadGame]);
        StartRoutine(ProcessLoading());
    }

    /// <summary>Makes these the stages still to run.</summary>
    private void QueueStages(params LoadingStage[] stages)
    {
        _totalStages += stages.Length - _loadingStages.Count;
        _loadingStages.Clear();
        Array.ForEach(stages, _loadingStages.Enqueue);
    }

    // Also for a boot scene that gives way before its tables are in, so that no later setting is held for good.
    protected override void OnDestroy() => StoredSettings.Release();

    private IEnumerable<Wait> ProcessLoading()
    {
        while (!IsLoadingFailed && _loadingStages.TryDequeue(out var stage))
        {
            var heading = $"===> stage: {stage}";
            EngineConsole.Log(heading);
            GameLogManager.Instance.Log(Name, heading);
            yield return Wait.For(StepsOf(stage), exception => ContentException.In(exception) is { } damaged && Fail(damaged));
            ShowStageProgress(1);
        }

        if (IsLoadingFailed)
        {
            EndFailed();
        }
    }

    private static ContentException? FirstDamagedFile()
    {
        try
        {
            ConfigAsset.ReadAll();
            Loc.ReadAll();
            return null;
        }
        catch (ContentException damaged)
        {
            return damaged;
        }
    }

    /// <summary>Tells of a damaged file: the console gets one line, the log the whole story, and the launch keeps the file.</summary>
    private static void Report(ContentException damaged)
    {
        EngineConsole.Error($"Cannot load {damaged.FilePath}: {damaged.Reason}");
        GameLogManager.Instance.Log(nameof(DownloadController), damaged.ToString());
        Launch.Provide(damaged);
    }

    /// <summary>
    /// Ends the game at the failure screen over a file of its own that could not be read once the start was past the
    /// check, wherever that was found: the build made that file wrongly, and no save is to blame or written from then on.
    /// </summary>
    public static void StopOver(ContentException damaged)
    {
        if (DamagedFile is null)
        {
            Report(damaged);
            SceneManager.Instance.Load(BootScene);
        }
    }

    /// <summary>Stops start-up over a damaged file. Takes the failure, for a stage that threw it.</summary>
    private bool Fail(ContentException damaged)
    {
        if (DamagedFile is null)
        {
            Report(damaged);
        }

        IsLoadingFailed = true;
        return true;
    }

    private void EndFailed()
    {
        EngineConsole.Error("LOADING FAILED!");
        ShowFailure();
    }

    private IEnumerable<Wait> StepsOf(LoadingStage stage) => stage switch
    {
        LoadingStage.LoadStorages => LoadStorages(),
        LoadingStage.LoadGameData => LoadGameData(),
        LoadingStage.LoadGame => LoadGame(),
        LoadingStage.LoginOnServer => LoginOnServer(),
        LoadingStage.GetProfile => GetProfile(),
        LoadingStage.CreateProfile => CreateProfile(),
        LoadingStage.FirstProfileSave => FirstProfileSave(),
        _ => throw new UnreachableException(),
    };

    private IEnumerable<Wait> LoadGame()
    {
        // From here the saves are read, and what is kept aside of them must be remembered even if the launch ends now.
        StoredSettings.Release();
        ServerTime.Instance.Init();
        UserData.Instance.Init();
        Payment.Instance.Init();
        SoundsController.Instance.Init();
        GameConfig.Instance.Init();
        PrefabConfig.Instance.Init();
        AnalyticsManager.Instance.SendEventGameLaunch(GameConfig.Instance.specialOffersSettings[0].withTimer);
        if (_hasServerProfile)
        {
            SocialInterface.Instance.FetchFromServer();
        }

        var load = SceneManager.Instance.Load(MainScene, allowActivation: false);
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            ShowStageProgress(load.AllowActivation ? 1 : load.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>Fills the bar for the finished stages and this share of the running one.</summary>
    private void ShowStageProgress(float share)
    {
        var finished = _totalStages - _loadingStages.Count - 1;
        _progressBarFill.Fill = Math.Clamp((finished + share) / _totalStages, 0, 1);
    }
}
