namespace Hayloft.Game.Farm;

/// <summary>What the market's file holds.</summary>
public static class UpgradesSave
{
    private const string Upgrades = "UnreadableSave/Upgrades";

    /// <summary>The row of the table, without which an offer is nothing. One that has left the table is passed over.</summary>
    public static readonly SaveField<int> Id = Saved.Count("id", Upgrades).Essential().Required();

    /// <summary>A price that is not positive is the row's again.</summary>
    public static readonly SaveField<InfInt> Price = Saved.Amount("price", Upgrades, InfInt.Zero);

    public static readonly SaveField<int> PriceGems = Saved.Count("priceGems", Upgrades);
    public static readonly SaveField<UpgradeState> State = Saved.Choice("state", Upgrades, UpgradeState.Unavaliable);
    public static readonly SaveField<bool> Repeated = Saved.Flag("repeated", Upgrades);

    public static readonly SaveShape Offer = new(Id, Price, PriceGems, State, Repeated);

    /// <summary>The offers as they stand; empty lists stand for the table's.</summary>
    public static readonly SaveRecords GoldUpgrades = Saved.Records("goldUpgrades", Upgrades, Offer);
    public static readonly SaveRecords SeedsUpgrades = Saved.Records("seedsUpgrades", Upgrades, Offer);

    /// <summary>The one gems offer whose price rises.</summary>
    public static readonly SaveRecord GemsMultiProfit = Saved.Record("gemsMultiProfit", Upgrades, Offer);

    public static readonly SaveField<DateTime?> AdsUpgradeTimer = Saved.Time("adsUpgradeTimer", "UnreadableSave/AdvertTimer");

    public static readonly SaveShape Shape = new(GoldUpgrades, SeedsUpgrades, GemsMultiProfit, AdsUpgradeTimer);
}
