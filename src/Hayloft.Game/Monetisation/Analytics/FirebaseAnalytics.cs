/*
 * Translates game events into named Firebase events with typed parameters, and ends each of them
 * in Send. Most names come from AnalyticsManager's table through NameOf, some with a suffix added;
 * the first-purchase, Facebook and retention events are spelled out here. Parameters such as the
 * day, the session number and the tutorial state are read from the managers at the moment of
 * sending, so those must be ready by then.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Sends every event, with typed parameters. The reports are built on these spellings and types.</summary>
public sealed class FirebaseAnalytics : IAnalyticsProvider
{
    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// The cast matters: IFirebaseSdk takes strings and longs, and without it the value would be
    /// boxed as an int.
    /// </summary>
    private static (string, object) Day => ("day", (long)Profile.DaysFromStartPlaying());

    /// <summary>
    /// Reads the first special offer, so the configuration must hold at least one.
    /// </summary>
    private static (string, object) TimerState =>
        ("timer_state", GameConfig.Instance.specialOffersSettings[0].withTimer ? "3dTimer" : "NoTimer");

    public void SendEventGemsPurchase(string nameOfItem) => Send(NameOf(AnalyticsEventKey.BuyForGems) + nameOfItem, Day);

    public void SendEventRealPurchase(string nameOfItem) => Send(NameOf(AnalyticsEventKey.BuyForReal) + nameOfItem, Day);

    public void SendEventInappPurchase(string nameOfItem) =>
        Send(NameOf(AnalyticsEventKey.InappPurchase), ("inapp_id", nameOfItem), ("session_number", Profile.SessionNumber.ToString()));

    public void SendEventFirstInapp(string nameOfItem)
    {
        // The events below describe the player's progress and the farm's slots, so without a farm,
        // or before the profile and puzzles are initialised, nothing is sent.
        if (Launch.Find<GameControllerN>() is not { } farm || !Profile.Inited || !PuzzleManager.Instance.Inited)
        {
            return;
        }

        // Before OpenPuzzles the tutorial step tells how far the player is; from that step on, the
        // unlocked locations do. The comparison relies on the order in which TutorialStep declares
        // its members.
        var progress = Profile.TutorialState < TutorialStep.OpenPuzzles
            ? ("tutorial_step", Profile.TutorialState.ToString())
            : ("locations_opened", PuzzleManager.Instance.IsLocationsUnlocked().ToString());
        Send(nameof(AnalyticsEventKey.FirstInappLocation), ("inapp_id", nameOfItem), progress);
        Send(nameof(AnalyticsEventKey.FirstInappSlots), ("inapp_id", nameOfItem), ("farm_slots", farm.CountSlotsWithGoods().ToString()));
    }

    public void SendEventTutorialStep(TutorialStep step)
    {
        // These two steps are left out of this service's tutorial events; GoogleAnalytics still
        // gets them.
        if (step is not (TutorialStep.CollectFirstThousand or TutorialStep.Collect10K))
        {
            Send(NameOf(AnalyticsEventKey.TutorialStep), ("id", step.ToString()));
        }
    }

    public void SendEventVideoAdShown(VideoType type) =>
        Send(NameOf(AnalyticsEventKey.Ads), ("place", AnalyticsManager.Instance.ConvertVideoTypetoPlace(type)));

    /// <summary>
    /// The rank becomes part of the event's name and the goods go in as a parameter, so there is
    /// one event for each rank.
    /// </summary>
    public void SendEventGoodsUnlock(PuzzleType rank, string name) => Send(NameOf(AnalyticsEventKey.GoodsUnlock) + rank, ("name", name));

    public void SendEventGoldModifier(string modifier) =>
        Send(NameOf(AnalyticsEventKey.GoldGradation), ("current_max_gradation", modifier));

    public void SendEventLikeRequest() => Count(AnalyticsEventKey.LikeRequest);

    public void SendEventGiftRequest() => Count(AnalyticsEventKey.GiftRequest);

    public void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) =>
        Send(NameOf(AnalyticsEventKey.RateUsButtonClick) + condition, ("button_clicked", button.ToString()));

    public void SendEventGameLaunch(bool specialOfferLimited) => Send(NameOf(AnalyticsEventKey.GameLaunch), TimerState);

    public void SendEventSpecialOfferBought(bool isLimited) => Send(NameOf(AnalyticsEventKey.SpecialOfferBought), TimerState);

    public void SendEventGetCrossPromoReward() => Count(AnalyticsEventKey.CrossPromoReward);

    public void SendEventCrossPromoButtonClicked() => Count(AnalyticsEventKey.CrossPromoButtonClicked);

    public void SendEventCrossPromoRedirect(string bundleId) => Send(NameOf(AnalyticsEventKey.CrossPromoRedirect), ("bundle_id", bundleId));

    public void SendEventFacebookFriendsChanged(int amount) => Send("FacebookFirendAmountChanged", ("friends_added", (long)amount));

    /// <summary>
    /// Quests are numbered from one in the reports: index 0 gives FacebookQuestCompleted_1.
    /// </summary>
    public void SendEventFacebookQuestCompleted(int index) => Send($"FacebookQuestCompleted_{index + 1}");

    public void SendEventRetention(int retentionDay)
    {
        var settings = BuildConfig.Instance.analyticsSettings;
        // The two checks are independent, so a day can send both events, one or none. With limits
        // of 7 and 30, day 6 sends both, day 9 only RetentionThree and day 10 neither.
        if (retentionDay <= settings.retentionOneMaxDay)
        {
            Send("RetentionOne", ("day", retentionDay.ToString()));
        }

        if (retentionDay <= settings.retentionThreeMaxDay && retentionDay % 3 == 0)
        {
            Send("RetentionThree", ("day", retentionDay.ToString()));
        }
    }

    private static string NameOf(AnalyticsEventKey key) => AnalyticsManager.Instance.GetEventString(key);

    /// <summary>
    /// For events with nothing to tell but that they happened: the single parameter repeats the
    /// event's name with the value 1, as in like_send with like_send = 1. It is a long, as the
    /// SDK's interface asks.
    /// </summary>
    private static void Count(AnalyticsEventKey key) => Send(NameOf(key), (NameOf(key), 1L));

    private static void Send(string name, params (string, object)[] parameters) =>
        Launch.Require<IFirebaseSdk>().LogEvent(name, parameters);
}
