// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class UpgradeInfo(MarketUpgradeData data) : IMarketItem, IPopupItem
{
    public MarketUpgradeData Data { get; } = data;

    public InfInt? Price { get; set; }

    public int PriceGems { get; set; }

    public MarketItemType GetItemType() => MarketItemType.Upgrade;

    public PopupType GetPopupType() => PopupType.MarketUpgrade;
}
