namespace Hayloft.Game.Monetisation;

/// <summary>A lot of the shop's real-money tab.</summary>
public sealed class InAppLot(JsonObject info) : IMarketItem, IPopupItem
{
    /// <summary>The store's product id.</summary>
    public string ItemId { get; set; } = info.GetString("itemIdprod");

    public ResourceType PriceType { get; set; } = ResourceType.Real;

    /// <summary>The gems it grants, before the first-purchase bonus.</summary>
    public int Gems { get; set; } = info.GetInt("gems");

    /// <summary>The term of its name.</summary>
    public string Title { get; set; } = info.GetString("title");

    /// <summary>The term of its description, with a placeholder for the gems.</summary>
    public string Description { get; set; } = info.GetString("description");

    /// <summary>Its place in the shop, counted from 1.</summary>
    public int MarketOrder { get; set; } = info.GetInt("order");

    /// <summary>Its price in the web variant's currency.</summary>
    public int OKPrice { get; set; } = info.GetInt("okPriceProd");

    /// <summary>What buying it now would grant.</summary>
    public int GetGemsWithBonus() => Gems * (ProfileManager.Instance.FirstPurchaseBonus ? GameConfig.Instance.firstInAppPurchaseBonus : 1);

    public MarketItemType GetItemType() => MarketItemType.InApp;

    public PopupType GetPopupType() => PopupType.InApp;
}
