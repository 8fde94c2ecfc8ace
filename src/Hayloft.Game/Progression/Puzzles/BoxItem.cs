namespace Hayloft.Game.Progression;

/// <summary>A lot of boxes in the shop.</summary>
public sealed class BoxItem : IMarketItem, IPopupItem
{
    /// <summary>A single box that is not for sale.</summary>
    public BoxItem()
    {
    }

    public BoxItem(JsonObject row)
    {
        Id = row.GetInt("id");
        Type = row.GetEnum("boxType", BoxType.Unknown);
        PriceType = row.GetEnum("priceType", ResourceType.Unknown);
        Count = row.GetInt("count");
        if (PriceType == ResourceType.Gems)
        {
            PriceGems = row.GetInt("priceGems");
        }
        else
        {
            Price = new InfInt(row.GetString("price"));
        }
    }

    public int Id { get; set; }

    public BoxType Type { get; set; } = BoxType.Unknown;

    public ResourceType PriceType { get; set; }

    public int PriceGems { get; set; }

    /// <summary>The current price in gold; null when the lot is priced in gems.</summary>
    public InfInt? Price { get; set; }

    public int Count { get; set; } = 1;

    /// <summary>Makes a lot that is priced in gold dearer after a purchase.</summary>
    public void IncreasePrice()
    {
        if (PriceType == ResourceType.Gold)
        {
            Price?.Multiply(GameConfig.Instance.puzzleAndBoxes.GoldBoxPriceStep);
        }
    }

    /// <summary>Restores a grown price from its saved form.</summary>
    public void SetPrice(JsonObject priceJson) => Price?.Set(priceJson);

    public MarketItemType GetItemType() => MarketItemType.Box;

    public PopupType GetPopupType() => PopupType.Box;
}
