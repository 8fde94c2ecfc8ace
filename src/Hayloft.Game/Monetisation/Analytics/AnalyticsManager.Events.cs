/*
 * Passes each game event on to the enabled providers, one after another in the order in which the
 * constructor added them. The calls are plain and synchronous: an exception from one provider
 * keeps the event from those after it, and with no provider enabled nothing happens. A provider
 * that does not implement an event falls back on the empty body in IAnalyticsProvider. These
 * methods keep no state and do not filter repeats, so a caller that wants an event sent once must
 * see to that itself.
 */
namespace Hayloft.Game.Monetisation;

public sealed partial class AnalyticsManager
{
    public void SendEventGemsPurchase(string nameOfItem) => _providers.ForEach(provider => provider.SendEventGemsPurchase(nameOfItem));

    public void SendEventRealPurchase(string nameOfItem) => _providers.ForEach(provider => provider.SendEventRealPurchase(nameOfItem));

    public void SendEventInappPurchase(string nameOfItem) => _providers.ForEach(provider => provider.SendEventInappPurchase(nameOfItem));

    public void SendEventFirstInApp(string nameOfItem) => _providers.ForEach(provider => provider.SendEventFirstInapp(nameOfItem));

    /// <summary>
    /// Providers may filter for themselves: FirebaseAnalytics drops two of the steps, while
    /// GoogleAnalytics sends whichever it is given.
    /// </summary>
    public void SendEventTutorialStep(TutorialStep step) => _providers.ForEach(provider => provider.SendEventTutorialStep(step));

    public void SendEventVideoAdShown(VideoType type) => _providers.ForEach(provider => provider.SendEventVideoAdShown(type));

    public void SendEventGoodsUnlock(PuzzleType rank, string name) =>
        _providers.ForEach(provider => provider.SendEventGoodsUnlock(rank, name));

    public void SendEventGoldModifier(string modifier) => _providers.ForEach(provider => provider.SendEventGoldModifier(modifier));

    public void SendEventLikeRequest() => _providers.ForEach(provider => provider.SendEventLikeRequest());

    public void SendEventGiftRequest() => _providers.ForEach(provider => provider.SendEventGiftRequest());

    public void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) =>
        _providers.ForEach(provider => provider.SendRateUsButtonClickEvent(condition, button));

    public void SendEventGameLaunch(bool isSpecialOfferLimited) =>
        _providers.ForEach(provider => provider.SendEventGameLaunch(isSpecialOfferLimited));

    public void SendEventSpecialOfferBought(bool isLimited) =>
        _providers.ForEach(provider => provider.SendEventSpecialOfferBought(isLimited));

    public void SendEventGetCrossPromoReward() => _providers.ForEach(provider => provider.SendEventGetCrossPromoReward());

    public void SendEventCrossPromoButtonClicked() => _providers.ForEach(provider => provider.SendEventCrossPromoButtonClicked());

    /// <summary>
    /// CrossPromoWindow cuts the id out of the store address and checks the profile's flag before
    /// calling this.
    /// </summary>
    public void SendEventCrossPromoRedirect(string bundleId) =>
        _providers.ForEach(provider => provider.SendEventCrossPromoRedirect(bundleId));

    public void SendEventFacebookFriendsChanged(int amount) =>
        _providers.ForEach(provider => provider.SendEventFacebookFriendsChanged(amount));

    /// <summary>
    /// The index counts from zero; FirebaseAnalytics adds one, so index 0 is reported as quest 1.
    /// </summary>
    public void SendEventFacebookQuestCompleted(int index) =>
        _providers.ForEach(provider => provider.SendEventFacebookQuestCompleted(index));
}
