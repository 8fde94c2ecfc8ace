namespace Hayloft.Game.Farm;

/// <summary>Anything the market sells.</summary>
public interface IMarketItem
{
    MarketItemType GetItemType();
}
