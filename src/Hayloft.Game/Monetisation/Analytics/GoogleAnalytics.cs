/*
 * Maps a subset of the game's events to hits, each made of three strings and sent through Hit.
 * Events not listed here, such as retention and cross-promotion, reach the interface's empty
 * bodies and are not sent to this service.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Sends the main events as hits of a category, an action and a label.</summary>
public sealed class GoogleAnalytics : IAnalyticsProvider
{
    public void SendEventGemsPurchase(string nameOfItem) => Hit("GemsSpend", "GemsPurchase", nameOfItem);

    public void SendEventRealPurchase(string nameOfItem) => Hit("RealSpend", "RealPurchase", nameOfItem);

    public void SendEventInappPurchase(string nameOfItem) => Hit("RealSpend", "InAppPurchase", nameOfItem);

    public void SendEventTutorialStep(TutorialStep step) => Hit("Tutorial", "TutorialStep", step.ToString());

    public void SendEventVideoAdShown(VideoType type) => Hit("Ads", "AdsShown", type.ToString());

    /// <summary>
    /// The goods' name goes into the action and the rank into the label: "Corn" gives the action
    /// "New Corn rank".
    /// </summary>
    public void SendEventGoodsUnlock(PuzzleType rank, string name) => Hit("GoodsUnlock", $"New {name} rank", rank.ToString());

    public void SendEventGoldModifier(string modifier) => Hit("GoldModifier", "NewGoldGradation", modifier);

    /// <summary>
    /// This event carries no data, so its label is fixed.
    /// </summary>
    public void SendEventLikeRequest() => Hit("Likes", "LikeSend", "Like");

    public void SendEventGiftRequest() => Hit("Gifts", "GiftSend", "Gift");

    private static void Hit(string category, string action, string label) =>
        Launch.Require<IGoogleAnalyticsSdk>().LogEvent(category, action, label);
}
