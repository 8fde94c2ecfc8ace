/*
 * Declares the events that AnalyticsManager passes on, each with an empty body, so that a provider
 * implements only those its service needs. An implementation must be public and match the
 * signature exactly: a method with a different name or parameter still compiles, but the empty
 * body is called in its place.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Turns the game's events into those of one analytics service. What a provider leaves out is not sent.</summary>
public interface IAnalyticsProvider
{
    /// <summary>
    /// AnalyticsManager calls this once, before the provider joins the list and can receive events.
    /// </summary>
    void Init() { }

    void SendEventGemsPurchase(string nameOfItem) { }

    void SendEventRealPurchase(string nameOfItem) { }

    void SendEventInappPurchase(string nameOfItem) { }

    void SendEventFirstInapp(string nameOfItem) { }

    void SendEventTutorialStep(TutorialStep step) { }

    void SendEventVideoAdShown(VideoType type) { }

    void SendEventGoodsUnlock(PuzzleType rank, string name) { }

    void SendEventGoldModifier(string modifier) { }

    void SendEventLikeRequest() { }

    void SendEventGiftRequest() { }

    void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) { }

    void SendEventGameLaunch(bool specialOfferLimited) { }

    void SendEventSpecialOfferBought(bool isLimited) { }

    void SendEventGetCrossPromoReward() { }

    void SendEventCrossPromoButtonClicked() { }

    void SendEventCrossPromoRedirect(string bundleId) { }

    void SendEventFacebookFriendsChanged(int amount) { }

    void SendEventFacebookQuestCompleted(int index) { }

    void SendEventRetention(int retentionDay) { }
}
