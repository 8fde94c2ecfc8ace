/*
 * Defines the saved profile as static fields, each tying a JSON key to a kind of value, with a
 * fallback where one is given and, for some, an UnreadableSave entry. ProfileManager writes
 * through these same fields and hands Shape, which gathers them, to its base class. The keys are
 * what existing files hold, so changing one cuts its saved value off. Fields are initialised from
 * top to bottom, which is why FortuneWheel and Shape must follow the ones they list.
 */
namespace Hayloft.Game.Core;

/// <summary>What the profile's file holds.</summary>
public static class ProfileSave
{
    /// <summary>More than any build has had, so that a file of one with more locations keeps its rain.</summary>
    public const int MostLocations = 16;

    /// <summary>
    /// Fields on one subject share one of these entries, and a field with null names none. Being
    /// constants, they do not depend on the order of the static fields.
    /// </summary>
    private const string Gains = "UnreadableSave/Gold";
    private const string Boosts = "UnreadableSave/Boosts";
    private const string Lessons = "UnreadableSave/Lessons";
    private const string Offers = "UnreadableSave/Offers";
    private const string Wheel = "UnreadableSave/Wheel";

    /// <summary>
    /// The Required mark goes with an unconditional write in WriteBalances; the two have to stay
    /// together.
    /// </summary>
    public static readonly SaveField<InfInt> Gold = Saved.Amount("gold", Gains, InfInt.Zero).Required();
    public static readonly SaveField<InfInt> GoldInSession = Saved.Amount("goldInSession", Gains, InfInt.Zero).Required();
    public static readonly SaveField<InfInt> Seeds = Saved.Amount("seeds", "UnreadableSave/Seeds", InfInt.Zero).Required();
    /// <summary>
    /// The fallback is a function, so the configuration is read when the value is asked for and not
    /// while this class is being initialised.
    /// </summary>
    public static readonly SaveField<int> SeedsStrength = Saved.Count("seedsStrength", "UnreadableSave/SeedsBonus", () => Config.seedDefaultStrength);
    /// <summary>
    /// Either of the two pro flags is enough for proGems; nonProGems needs both to be false.
    /// </summary>
    public static readonly SaveField<int> Gems = Saved.Count("gems", "UnreadableSave/Gems", () => Config.isProVersion || Config.isFreeProVersion
        ? Config.startResources.proGems
        : Config.startResources.nonProGems);

    /// <summary>
    /// Levels count from 1, as in InitProgress and ThresholdAt, so the least is 1 and not 0.
    /// </summary>
    public static readonly SaveField<int> Level = Saved.Count("level", "UnreadableSave/Level", () => 1, least: 1);
    public static readonly SaveField<int> Experience = Saved.Count("experience", "UnreadableSave/Level");
    /// <summary>
    /// Falls back to the threshold of level 1, the same that InitProgress sets.
    /// </summary>
    public static readonly SaveField<int> ExpToNextLevel = Saved.Count("expToNextLevel", "UnreadableSave/Level", () => Config.playerLevels.ExpForFirstLevelUp);

    public static readonly SaveField<DateTime?> CropTimerStart = Saved.Time("cropTimerStart", Boosts);
    /// <summary>
    /// The position in the array is the location. The first key has no number and the others do:
    /// location 0 has rainEndTime, 1 has rainEndTime1 and 15 has rainEndTime15.
    /// </summary>
    public static readonly SaveField<DateTime?>[] RainEndTime =
        [.. Enumerable.Range(0, MostLocations).Select(location => Saved.Time(location == 0 ? "rainEndTime" : $"rainEndTime{location}", Boosts))];

    public static readonly SaveField<DateTime?> LikesEndTime = Saved.Time("likesEndTime", Boosts);
    public static readonly SaveField<DateTime?> ExitTime = Saved.Time("exitTime", null);
    /// <summary>
    /// The fallback has to be named, because Start is -1 and the enum's default of 0 would be
    /// UpgradeMode.
    /// </summary>
    public static readonly SaveField<ProgressStep> Progress = Saved.Choice("progress", "UnreadableSave/Progress", ProgressStep.Start);
    public static readonly SaveField<TutorialStep> Tutorial = Saved.Choice("tutorial", Lessons, TutorialStep.FirstBlood);
    public static readonly SaveField<bool> FirstCrop = Saved.Flag("firstCrop", Lessons);
    public static readonly SaveField<bool> SecondSlotBought = Saved.Flag("secondSlotBought", Lessons);
    /// <summary>
    /// A missing key stands for true, which is why WriteProgress writes this one only when it is
    /// false.
    /// </summary>
    public static readonly SaveField<bool> FirstPurchaseBonus = Saved.Flag("firstPurchaseBonus", Offers, fresh: true);
    public static readonly SaveField<DateTime?> FirstTimeInGame = Saved.Time("firstTimeInGame", null);

    /// <summary>The gold box's price, which rises with each purchase, under the box's id: a lower one costs the player nothing.</summary>
    public static readonly SaveMap BoxPrices = Saved.Map("boxData", null, id => BoxPrice(id));

    public static readonly SaveField<bool> UnlockAll = Saved.Flag("unlockAll", null);
    public static readonly SaveField<string> GameLanguage = Saved.Words("gameLanguage", null);
    /// <summary>The highest step that a quest of gold has asked for, from which the next one follows.</summary>
    public static readonly SaveField<int> MaxGoldModifier = Saved.Count("maxGoldModifier", null);

    /// <summary>
    /// This flag and the next two are tied to their occasions in ProfileManager.RateKeys and not by
    /// name: NinthSlotRateCondition goes with NinthSlotFirstBuy.
    /// </summary>
    public static readonly SaveField<bool> FirstCropRateCondition = Saved.Flag("firstCropRateCondition", null);
    public static readonly SaveField<bool> SeventhSlotFirstBuy = Saved.Flag("seventhSlotFirstBuy", null);
    public static readonly SaveField<bool> NinthSlotRateCondition = Saved.Flag("ninthSlotRateCondition", null);
    public static readonly SaveField<DateTime?> RateUsShowTime = Saved.Time("rateUsShowTime", null);
    /// <summary>
    /// Init adds 1 after loading, so a first launch counts as 2 and a stored 5 becomes 6.
    /// </summary>
    public static readonly SaveField<int> SessionNumber = Saved.Count("sessionNumber", null, () => 1);
    public static readonly SaveField<int> OfflineRating = Saved.Count("offlineRating", null);
    public static readonly SaveField<DateTime?> SpecialOfferShowTime = Saved.Time("specialOfferShowTime", Offers);
    public static readonly SaveField<CrossPromoState> CrossPromo = Saved.Choice("crossPromo", null, CrossPromoState.CannotGetReward);
    /// <summary>
    /// Holds ProBanjoClicks. A fresh count is the configured number of taps, not 0.
    /// </summary>
    public static readonly SaveField<int> BanjoManTapCount = Saved.Count("banjoManTapCount", null, () => Config.banjoOldman.androidProTapsNeed);
    /// <summary>
    /// The key ends differently from the field's name. Files are matched by the key, so it must
    /// keep its spelling.
    /// </summary>
    public static readonly SaveField<bool> CrossPromoRedirectEventSent = Saved.Flag("crossPromoRedirectEventSended", null);
    public static readonly SaveField<bool> ConsentWindowShown = Saved.Flag("appodealConsentWindowShown", null);
    public static readonly SaveField<bool> ConsentState = Saved.Flag("appodealConsentState", null);
    public static readonly SaveField<bool> PurchaseEventSent = Saved.Flag("FBInappEventSended", null);
    public static readonly SaveField<bool> FriendsQuestInitialized = Saved.Flag("facebookQuestInitialized", null);
    public static readonly SaveField<int> FriendsAtQuestStart = Saved.Count("facebookStartFriendAmount", null);
    public static readonly SaveField<int> FriendsAmount = Saved.Count("facebookFriendsAmount", null);
    public static readonly SaveField<int> FriendsQuestProgress = Saved.Count("facebookQuestProgress", null);
    public static readonly SaveField<bool> FriendsBonusReceived = Saved.Flag("facebookLoginBonusGemsReceived", null);
    /// <summary>
    /// The position of the current offer in the manager's offers, where 0 is the first.
    /// </summary>
    public static readonly SaveField<int> SpecialOfferIndex = Saved.Count("specialOfferIndex", Offers);

    /// <summary>From the time when there was only one offer.</summary>
    public static readonly SaveField<bool> SpecialOffer = Saved.Flag("specialOffer", Offers);

    public static readonly SaveField<DateTime?> VideoForGemsWatchTime = Saved.Time("videoForGemsWatchTime", null);
    public static readonly SaveField<int> VideosForGemsWatched = Saved.Count("videosForGemsWatched", null);
    /// <summary>
    /// Init decides about adverts once, while this is false. A file with session number 3 and no
    /// such flag becomes session 4, which reaches SessionsOfAVeteran and turns AdsRemoved on; later
    /// launches skip the test.
    /// </summary>
    public static readonly SaveField<bool> AdvertsUpdateProcessed = Saved.Flag("admobUpdateProcessed", null);
    public static readonly SaveField<bool> AdsRemoved = Saved.Flag("adsRemoved", "UnreadableSave/AdsRemoved");
    /// <summary>
    /// Falls back to one, the value that Reset sets too.
    /// </summary>
    public static readonly SaveField<InfInt> GemsMultiProfit = Saved.Amount("gemsMultiProfit", Offers, InfInt.One);
    public static readonly SaveField<bool> NotificationWindowShown = Saved.Flag("notificationWindowShown", null);
    public static readonly SaveField<bool> GameIsRated = Saved.Flag("gameIsRated", null);

    /// <summary>
    /// From here to GemsAtStake the keys lie inside the fortuneWheel object, so they need to differ
    /// only from one another.
    /// </summary>
    public static readonly SaveField<int> FreeSpins = Saved.Count("freeSpins", Wheel);
    public static readonly SaveField<int> AdditionalSpins = Saved.Count("additionalSpins", Wheel);
    public static readonly SaveField<int> AdSpins = Saved.Count("adSpins", Wheel);
    public static readonly SaveField<bool> WheelWindowOpened = Saved.Flag("windowOpened", null);
    public static readonly SaveField<int> Jackpot = Saved.Count("jackpot", Wheel);
    public static readonly SaveField<DateTime?> FreeSpinCooldown = Saved.Time("freeSpinCooldown", Wheel);
    public static readonly SaveField<DateTime?> AdSpinCooldown = Saved.Time("adSpinCooldown", Wheel);
    /// <summary>
    /// Names the entry for gems and not the wheel's, as it is an amount of gems.
    /// </summary>
    public static readonly SaveField<int> GemsAtStake = Saved.Count("gemsAtStake", "UnreadableSave/Gems");

    /// <summary>
    /// Nests the wheel's fields under one key, where WriteFlags puts what the wheel's own Serialize
    /// returns. A new field of the wheel belongs in this list and not directly in Shape.
    /// </summary>
    public static readonly SaveRecord FortuneWheel = Saved.Record("fortuneWheel", null, new(
        FreeSpins, AdditionalSpins, AdSpins, WheelWindowOpened, Jackpot, FreeSpinCooldown, AdSpinCooldown, GemsAtStake));

    /// <summary>
    /// Lists the top-level fields, with the rain times spread into 16 entries and the wheel as one
    /// record. A new field must be declared above and added here as well. SpecialOffer is listed
    /// although Serialize does not write it, since an older file may still carry it.
    /// </summary>
    public static readonly SaveShape Shape = new(
    [
        Gold, GoldInSession, Seeds, SeedsStrength, Gems, Level, Experience, ExpToNextLevel, CropTimerStart, .. RainEndTime,
        LikesEndTime, ExitTime, Progress, Tutorial, FirstCrop, SecondSlotBought, FirstPurchaseBonus, FirstTimeInGame, BoxPrices,
        UnlockAll, GameLanguage, MaxGoldModifier, FirstCropRateCondition, SeventhSlotFirstBuy, NinthSlotRateCondition,
        RateUsShowTime, SessionNumber, OfflineRating, SpecialOfferShowTime, CrossPromo, BanjoManTapCount,
        CrossPromoRedirectEventSent, ConsentWindowShown, ConsentState, PurchaseEventSent, FriendsQuestInitialized,
        FriendsAtQuestStart, FriendsAmount, FriendsQuestProgress, FriendsBonusReceived, SpecialOfferIndex, SpecialOffer,
        VideoForGemsWatchTime, VideosForGemsWatched, AdvertsUpdateProcessed, AdsRemoved, GemsMultiProfit, FortuneWheel,
        NotificationWindowShown, GameIsRated,
    ]);

    /// <summary>
    /// A property and not a field, so each use asks for the current instance and the order of
    /// initialisation does not matter.
    /// </summary>
    private static GameConfig Config => GameConfig.Instance;

    /// <summary>A box's price, under its id.</summary>
    public static SaveField<InfInt> BoxPrice(string id) => Saved.Amount(id, null, InfInt.One);
}
