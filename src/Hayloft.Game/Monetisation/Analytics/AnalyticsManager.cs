/*
 * Owns the list of analytics providers, the table of event names and the saved list of reported
 * retention days. The constructor creates and initialises the providers that the build's flags
 * allow; Init then loads the saved days, and must run before SendEventRetention or days already
 * reported would be sent again. FirebaseAnalytics calls back into GetEventString and
 * ConvertVideoTypetoPlace for its spellings, so a change to either changes what that service
 * receives.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Hands every event to each of the enabled analytics services, and remembers which retention days are reported.</summary>
public sealed partial class AnalyticsManager : SerializableManager
{
    private readonly List<IAnalyticsProvider> _providers = [];
    /// <summary>
    /// GetEventString throws KeyNotFoundException for a key that is missing here.
    /// FirstInappLocation and FirstInappSlots have no entry, since FirebaseAnalytics sends their
    /// member names. For a name ending in an underscore the caller adds the rest: "puzzle_" is
    /// followed by the rank.
    /// </summary>
    private readonly Dictionary<AnalyticsEventKey, string> _eventKeys = new()
    {
        [AnalyticsEventKey.BuyForGems] = "item_premium_",
        [AnalyticsEventKey.BuyForReal] = "item_inapp_",
        [AnalyticsEventKey.TutorialStep] = "tutorial_steps",
        [AnalyticsEventKey.GoodsUnlock] = "puzzle_",
        [AnalyticsEventKey.Ads] = "ads_place",
        [AnalyticsEventKey.InappPurchase] = "inapp_purchase",
        [AnalyticsEventKey.GoldGradation] = "gold_gradation",
        [AnalyticsEventKey.LikeRequest] = "like_send",
        [AnalyticsEventKey.GiftRequest] = "gift_send",
        [AnalyticsEventKey.RateUsButtonClick] = "rate_us_",
        [AnalyticsEventKey.GameLaunch] = "game_launch",
        [AnalyticsEventKey.SpecialOfferBought] = "special_offer_purchase",
        [AnalyticsEventKey.CrossPromoReward] = "cross_promo_reward",
        [AnalyticsEventKey.CrossPromoButtonClicked] = "cross_promo_button_clicked",
        [AnalyticsEventKey.CrossPromoRedirect] = "cross_promo_redirect",
    };

    private List<int> _retentionDaysList = [];

    public AnalyticsManager()
        : base(StoredSettingsKeys.AnalyticsSavePath, AnalyticsSave.Shape, WebGLProgressSaveFlag.Unknown)
    {
        // Each provider's Init runs inside this constructor, so it must not rely on
        // AnalyticsManager.Instance.
        Enable<GoogleAnalytics>(AnalyticsType.Google);
        Enable<AppsFlyerAnalytics>(AnalyticsType.AppsFlyer);
        Enable<FirebaseAnalytics>(AnalyticsType.Firebase);
    }

    public static AnalyticsManager Instance => Launch.Get<AnalyticsManager>();

    public override void Init()
    {
        // Emptied first, so that no days from an earlier Init remain if Deserialize finds nothing
        // to read.
        _retentionDaysList = [];
        Deserialize();
    }

    public override JsonObject Serialize()
    {
        var json = AnalyticsSave.Shape.Start();
        AnalyticsSave.RetentionDays.Write(json, _retentionDaysList);
        return json;
    }

    public override void OnDeserialize(JsonObject json) => _retentionDaysList = AnalyticsSave.RetentionDays.Read(json);

    /// <summary>An event's name or, if it ends in an underscore, the start of one.</summary>
    public string GetEventString(AnalyticsEventKey key) => _eventKeys[key];

    /// <summary>
    /// Types without a case, such as FreeUpgrade and FortuneWheel, go out under their member names,
    /// so renaming those members changes the reported place.
    /// </summary>
    public string ConvertVideoTypetoPlace(VideoType type) => type switch
    {
        VideoType.CollectCrop => "harvest_now",
        VideoType.BanjoMan => "banjo",
        VideoType.Rain => "rain",
        VideoType.Gems => "gems_for_video",
        VideoType.Likes => "friends",
        VideoType.MultiplyOnStart => "daily_double",
        _ => type.ToString(),
    };

    /// <summary>Reports which day of play this is: never the first, and each of the others once.</summary>
    public void SendEventRetention()
    {
        EngineConsole.Log("SendEventRetention 1");
        if (Device.IsEditor)
        {
            return;
        }

        EngineConsole.Log("SendEventRetention 2");
        // Days are counted from one here: 0 days since the start is day 1, which is not reported,
        // and 5 days since the start is day 6.
        var retentionDay = ProfileManager.Instance.DaysFromStartPlaying() + 1;
        if (retentionDay == 1 || _retentionDaysList.Contains(retentionDay))
        {
            return;
        }

        EngineConsole.Log("SendEventRetention 3");
        // A day past the limit is not added to the list either, so raising the limit later lets it
        // be reported if the player is still on it.
        if (retentionDay > BuildConfig.Instance.analyticsSettings.retentionMaxDay)
        {
            return;
        }

        EngineConsole.Log("SendEventRetention 4");
        EngineConsole.Log($"day = {retentionDay}");
        // Serialize writes this list, so the day has to be in it before Dump is called. Adding it
        // before the send also keeps a failing provider from causing a repeat within the session.
        _retentionDaysList.Add(retentionDay);
        _providers.ForEach(provider => provider.SendEventRetention(retentionDay));
        Dump();
    }

    private void Enable<TProvider>(AnalyticsType type) where TProvider : IAnalyticsProvider, new()
    {
        // The setting is a set of flags: a value of 6 holds 2 and 4, which enables Google and
        // AppsFlyer and leaves Firebase out.
        if (BuildConfig.Instance.usingAnalytics.HasFlag(type))
        {
            var provider = new TProvider();
            provider.Init();
            _providers.Add(provider);
        }
    }
}
