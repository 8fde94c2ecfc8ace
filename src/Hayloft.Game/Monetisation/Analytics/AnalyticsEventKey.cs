/*
 * Keys under which AnalyticsManager looks up event names.
 */
namespace Hayloft.Game.Monetisation;

public enum AnalyticsEventKey
{
    BuyForGems,
    BuyForReal,
    TutorialStep,
    GoodsUnlock,
    Ads,
    InappPurchase,
    /// <summary>
    /// This key and the next are sent by their member names, so renaming them renames the events.
    /// </summary>
    FirstInappLocation,
    FirstInappSlots,
    GoldGradation,
    LikeRequest,
    GiftRequest,
    RateUsButtonClick,
    GameLaunch,
    SpecialOfferBought,
    CrossPromoReward,
    CrossPromoButtonClicked,
    CrossPromoRedirect,
}
