namespace Hayloft.Game.Core;

/// <summary>The game's tuning and its run-time switches.</summary>
public sealed class GameConfig
{
    public static GameConfig Instance => ConfigAsset.Get<GameConfig>();

    /// <summary>The pro edition: no adverts, and tapping games in place of rewarded videos.</summary>
    public bool isProVersion { get; set; }

    /// <summary>The free-pro edition, a second variant of the pro rules.</summary>
    public bool isFreeProVersion { get; set; }

    /// <summary>Where the settings window's letter to the support goes.</summary>
    public string supportAddress { get; set; } = "";

    /// <summary>Total of taps on the credits that unlocks the cheats.</summary>
    public int neededSum { get; set; } = 47;

    /// <summary>What a tap on the first credit adds to that total.</summary>
    public int firstCreditTapWeight { get; set; } = 5;

    /// <summary>What a tap on the second credit adds to that total.</summary>
    public int secondCreditTapWeight { get; set; } = 11;

    /// <summary>Saves from before the locations have their slots moved, once.</summary>
    public bool locationsForceMoving { get; set; }

    public DecorType decorType { get; set; }

    /// <summary>Pro editions: harvested slots that give a box for certain.</summary>
    public int GuaranteedBoxes { get; set; }

    /// <summary>Scrambles the saves and the tables. Changing it makes every existing save unreadable.</summary>
    public string EncryptingKey { get; set; } = "";

    public bool IsAllContentUnlocked { get; set; }

    /// <summary>When off, a rewarded video's reward is given at once.</summary>
    public bool IsAdsEnabled { get; set; }

    public bool IsDebugInfoShow { get; set; }

    /// <summary>The game clock follows the system's uptime rather than its date.</summary>
    public bool IsTimeProtected { get; set; }

    public bool IsTutorialSkipped { get; set; }

    /// <summary>Seconds to wait for a video to start before giving up.</summary>
    public int adsWaitTimer { get; set; }

    /// <summary>Seconds until the wait window hides itself.</summary>
    public int waitWindowTimer { get; set; }

    public StartResources startResources { get; set; } = new();

    public PlayerLevels playerLevels { get; set; } = new();

    public GameplayUpgradeSettings gameplayUpgrade { get; set; } = new();

    public GameplayCropSettings gameplayCrop { get; set; } = new();

    public MacroUpgradeSettings macroUpgrades { get; set; } = new();

    public MarketUpgradesSettings marketUpgrades { get; set; } = new();

    public PuzzleAndBoxesSettings puzzleAndBoxes { get; set; } = new();

    public BanjoOldmanSettings banjoOldman { get; set; } = new();

    public RainSettings rain { get; set; } = new();

    public NotificationsSettings notificationsSettings { get; set; } = new();

    public GemsForVideAdOfferSettings gemsForVideoSettings { get; set; } = new();

    /// <summary>Percent of income that each seed adds, for a new player and after every harvest.</summary>
    public int seedDefaultStrength { get; set; }

    /// <summary>Unused: an affordable upgrade board is not tinted.</summary>
    public Colour slotAvailableColor { get; set; }

    /// <summary>Tint of an upgrade board that the player cannot afford.</summary>
    public Colour slotUnavailableColor { get; set; }

    /// <summary>Volume of the effects, 0 to 1, until the player chooses.</summary>
    public float defaultSfxVolume { get; set; } = 1;

    /// <summary>Volume of the music, 0 to 1, until the player chooses.</summary>
    public float defaultMusicVolume { get; set; } = 1;

    public LikeSettings likes { get; set; } = new();

    public ProgressSettings progress { get; set; } = new();

    public GiftSetting gifts { get; set; } = new();

    public AnimationSettings animations { get; set; } = new();

    public MultiplyOnStartSettings multiplyOnStart { get; set; } = new();

    /// <summary>Standard edition: slots of the first harvest that give a box for certain.</summary>
    public int FirstCropBoxCount { get; set; }

    /// <summary>The special offers in selling order; at least one.</summary>
    public SpecialOfferSettings[] specialOffersSettings { get; set; } = [];

    /// <summary>Stage pixels that the pointer must slide within a slot to collect it again.</summary>
    public float mouseMinPathLength { get; set; }

    public FontMaterialAsset[] fontsAssets { get; set; } = [];

    public RateUsSettings rateUs { get; set; } = new();

    public LoginBonusSettings loginBonusSettings { get; set; } = new();

    public DailyQuestSettings dailyQuestsSettings { get; set; } = new();

    /// <summary>Factor on the gems of the first purchase.</summary>
    public int firstInAppPurchaseBonus { get; set; }

    public CrossPromoSettings crossPromo { get; set; } = new();

    public ScreenAdaptivitySettings screenAdaptivity { get; set; } = new();

    public LocationsSettings locations { get; set; } = new();

    public UpgradesForAdsSettings upgradesForAds { get; set; } = new();

    public InterstitialSettings interstitial { get; set; } = new();

    /// <summary>Puts the switches into their state for play, whatever the asset or a save left in them.</summary>
    public void Init()
    {
        GameLogManager.Instance.Log("GameConfig initing");
        IsAdsEnabled = !Device.IsEditor;
        IsAllContentUnlocked = false;
        IsDebugInfoShow = false;
        IsTutorialSkipped = false;
        IsTimeProtected = true;
        GameLogManager.Instance.Log("GameConfig inited");
    }

    public FontMaterialAsset? GetFontMaterialAsset(string name) => Array.Find(fontsAssets, font => font.fontName == name);
}
