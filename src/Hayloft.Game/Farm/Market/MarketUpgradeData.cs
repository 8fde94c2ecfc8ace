namespace Hayloft.Game.Farm;

/// <summary>A row of the market table. Its price is the starting one; the offers made from it keep their own.</summary>
public sealed class MarketUpgradeData : IDataStorageObject
{
    /// <summary>The <see cref="SlotNumber"/> of an upgrade for the whole farm.</summary>
    public const int EverySlot = -1;

    private int _id;

    public UpgradeType Type { get; private set; }

    /// <summary>The size of the effect: a factor, levels, percentage points or seconds, as <see cref="Type"/> has it.</summary>
    public int Parameter { get; private set; }

    /// <summary>The slot it applies to on every location, or <see cref="EverySlot"/>.</summary>
    public int SlotNumber { get; private set; }

    public ResourceType PriceType { get; private set; }

    public int PriceGems { get; private set; }

    /// <summary>The price in gold or seeds; null when it is priced in gems.</summary>
    public InfInt? Price { get; private set; }

    /// <summary>Whether it can be bought again and again at a rising price.</summary>
    public bool Repeatable { get; private set; }

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        Type = data.GetEnum("upgradeType", UpgradeType.Unknown);
        Parameter = data.GetInt("parameter");
        SlotNumber = data.GetInt("slotNumber");
        PriceType = data.GetEnum("priceType", ResourceType.Unknown);
        Repeatable = data.GetBool("repeatable");
        if (PriceType == ResourceType.Gems)
        {
            PriceGems = data.GetInt("priceGems");
        }
        else
        {
            Price = new InfInt(data.GetString("price"));
        }

        return true;
    }

    public int GetId() => _id;
}
