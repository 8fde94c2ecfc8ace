namespace Hayloft.Game.Core;

/// <summary>All of the player's state that belongs to no slot: currencies, progress, boosts, offers and one-time flags.</summary>
public sealed partial class ProfileManager() : SerializableManager(StoredSettingsKeys.ProfileSavePath, ProfileSave.Shape, WebGLProgressSaveFlag.Profile)
{
    private const int SessionsOfAVeteran = 4;

    public static ProfileManager Instance => Launch.Get<ProfileManager>();

    // Whether the language came from the settings or the profile, rather than standing in for one that was unknown.
    private bool _isLanguageRead;

    public bool Inited { get; set; }

    /// <summary>Counts the launches, from 2.</summary>
    public int SessionNumber { get; set; }

    /// <summary>The start of the UTC day of the first launch.</summary>
    public DateTime? FirstTimeInGame { get; set; }

    /// <summary>When the game was last paused, or the welcome back last paid for the time away.</summary>
    public DateTime? GameExitTime { get; set; }

    public FortuneWheelManager FortuneWheel { get; set; } = new();

    private static GameConfig Config => GameConfig.Instance;

    private static DateTime Now => ServerTime.Instance.Now();

    // A purchase can be delivered while the game is still loading, before there is a HUD or a farm to tell.
    private static MainUIController? Hud => Launch.Find<MainUIController>();

    private static GameControllerN? Farm => Launch.Find<GameControllerN>();

    public override void Init()
    {
        EngineConsole.Log("ProfileManager Init");
        Log("ProfileManager initing");
        InitCurrencies();
        InitBoosts();
        InitProgress();
        InitFlags();
        InitOffers();
        InitPrompts();
        SessionNumber = 1;
        GameExitTime = null;
        FirstTimeInGame = StartOfDay(Now);
        var stored = StoredSettings.GetString(StoredSettingsKeys.GameLanguage);
        Loc.Language = stored;
        _isLanguageRead = Loc.Language == stored;

        Deserialize();

        // One that only stands in for a language that could not be read is not kept, so that the player's own is looked for again.
        if (_isLanguageRead)
        {
            StoredSettings.Set(StoredSettingsKeys.GameLanguage, Loc.Language);
        }

        SessionNumber = int.CreateSaturating(SessionNumber + 1L);
        if (!AdmobUpdateProcessed)
        {
            // Those who were already playing regularly before there were adverts never get them.
            AdmobUpdateProcessed = true;
            AdsRemoved |= SessionNumber >= SessionsOfAVeteran;
        }

        Inited = true;
        Log("ProfileManager inited");
    }

    public override void Reset()
    {
        GoldInBanjoMan.Set(0);
        GemsMultiProfit.Set(1);
        FortuneWheel = new();
        FacebookFriendsAmount = 0;
        VideoForGemsWatchTime = default;
        SeedsBeforeLastCollectCrop = null;
        foreach (var condition in _gameRateConditions.Keys.ToList())
        {
            _gameRateConditions[condition] = false;
        }
    }

    public void SetDirty(bool forceDump)
    {
        if (forceDump)
        {
            Dump();
        }
        else
        {
            MarkAsDirty();
        }
    }

    public int DaysFromStartPlaying() => (Now - FirstTimeInGame)?.Days ?? -1;

    public void SaveGameExitTime()
    {
        Log("ProfileManager Save Game Exit Time");
        GameExitTime = Now;
        Dump();
    }

    public void ChangeGameLanguage(string language)
    {
        Log($"ProfileManager Change Game Language from {Loc.Language} to {language}");
        Loc.Language = language;
        StoredSettings.Set(StoredSettingsKeys.GameLanguage, language);
        Dump();
        TutorialManager.Instance.ActiveStep?.UpdateTutorialText();
        OnLanguageChanged.Raise();
    }

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private static DateTime StartOfDay(DateTime time) => time - new TimeSpan(time.Hour, time.Minute, time.Second);
}
