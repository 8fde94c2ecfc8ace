namespace Hayloft.Game.Farm;

/// <summary>An offer of the market: a row of the table with the price and state that it has reached.</summary>
public sealed class UpgradeInfo(MarketUpgradeData data) : IMarketItem, IPopupItem
{
    /// <summary>A clone at the same price, as yet unseen.</summary>
    public UpgradeInfo(UpgradeInfo source)
        : this(source.Data) => (Price, PriceGems) = (Copy(source.Price), source.PriceGems);

    public MarketUpgradeData Data { get; } = data;

    /// <summary>The price in gold or seeds; null when it is priced in gems.</summary>
    public InfInt? Price { get; private set; } = Copy(data.Price);

    public int PriceGems { get; private set; } = data.PriceGems;

    public UpgradeState State { get; private set; }

    /// <summary>Whether a clone at the next price exists already.</summary>
    public bool Repeated { get; private set; }

    /// <summary>A stored offer; null if its row has left the table. A price that is not positive is the row's again.</summary>
    public static UpgradeInfo? Deserialize(JsonObject json)
    {
        if (MarketUpgradesDataStorage.Instance.GetById(UpgradesSave.Id.Read(json)) is not { } row)
        {
            return null;
        }

        var offer = new UpgradeInfo(row) { State = UpgradesSave.State.Read(json), Repeated = UpgradesSave.Repeated.Read(json) };
        if (UpgradesSave.Price.Read(json) is { Value.Sign: > 0 } price)
        {
            offer.Price?.Set(price);
        }

        if (UpgradesSave.PriceGems.Read(json) is > 0 and var gems)
        {
            offer.SetGemsPrice(gems);
        }

        return offer;
    }

    public JsonObject Serialize()
    {
        var json = new JsonObject();
        UpgradesSave.Id.Write(json, Data.GetId());
        if (Price is null)
        {
            UpgradesSave.PriceGems.Write(json, PriceGems);
        }
        else
        {
            UpgradesSave.Price.Write(json, Price);
        }

        UpgradesSave.State.Write(json, State);
        UpgradesSave.Repeated.Write(json, Repeated);
        return json;
    }

    public MarketItemType GetItemType() => MarketItemType.Upgrade;

    public PopupType GetPopupType() => PopupType.MarketUpgrade;

    public bool IsAffordable() => Data.PriceType switch
    {
        ResourceType.Gold => ProfileManager.Instance.Gold >= Price!,
        ResourceType.Seeds => ProfileManager.Instance.Seeds >= Price!,
        ResourceType.Gems => ProfileManager.Instance.Gems >= PriceGems,
        _ => false,
    };

    public void IncreasePrice()
    {
        var steps = GameConfig.Instance.marketUpgrades;
        switch (Data.PriceType)
        {
            case ResourceType.Gold:
                Price?.Multiply(steps.GoldPriceMultiplier);
                break;
            case ResourceType.Seeds:
                Price?.Multiply(steps.SeedsPriceMultiplier);
                break;
            case ResourceType.Gems:
                PriceGems = int.CreateSaturating((long)PriceGems * steps.GemsPriceMultiplier);
                break;
        }
    }

    public void ResetPrice() => Price = Copy(Data.Price);

    /// <summary>Follows the player's gold, and tells whether the state changed. An offer calls for attention only once.</summary>
    public bool TryChangeState()
    {
        var before = State;
        State = (State, IsAffordable()) switch
        {
            (UpgradeState.Unavaliable, true) => UpgradeState.Avaliable,
            (UpgradeState.Avaliable, false) => UpgradeState.Seen,
            _ => State,
        };
        return State != before;
    }

    public void SetSeen() => State = UpgradeState.Seen;

    public void SetRepeated() => Repeated = true;

    public void SetGemsPrice(int price) => PriceGems = price;

    private static InfInt? Copy(InfInt? price) => price is null ? null : new(price);
}
