/*
 * Tells kinds of goods apart; an IMarketItem reports its own through GetItemType.
 */
namespace Hayloft.Game.Farm;

public enum MarketItemType
{
    Upgrade,
    Box,
    InApp,
}
