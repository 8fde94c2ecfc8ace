namespace Hayloft.Game.Farm;

/// <summary>
/// What the farm's file holds. The first location's plots stand under their numbers, as before there were others; each
/// further location is an array of its plots.
/// </summary>
public static class SlotsSave
{
    /// <summary>Beyond any game, with room left to go on counting.</summary>
    public const int HighestLevelRead = 1_000_000_000;

    public const string MigratedKey = "locationsStartChecked";

    private const string Plot = "UnreadableSave/Plot";
    private const string PlotLevel = "UnreadableSave/PlotLevel";

    public static readonly SaveField<bool> HasAutoClick = Saved.Flag("hasAutoClick", "UnreadableSave/Farmhand");
    public static readonly SaveField<InfInt> MultiProfitMultiplier = Saved.Amount("multiProfitMultiplier", Plot, InfInt.One);
    public static readonly SaveField<int> SpeedUpMultiplier = Saved.Count("speedUpMultiplier", Plot, () => 1, least: 1);

    /// <summary>Whether the plot is for sale. Files of old had it only for those that were.</summary>
    public static readonly SaveField<bool> IsEmpty = Saved.Flag("isEmpty", Plot);

    /// <summary>Milliseconds of a cycle; the shortest one is stored as 0, and follows from the speed-up again.</summary>
    public static readonly SaveField<long> IncomeTime = Saved.Whole("incomeTime", Plot, 0, 0, int.MaxValue);

    public static readonly SaveField<InfInt> UpgradePrice = Saved.Amount("upgradePrice", PlotLevel, InfInt.One);

    /// <summary>A planted plot starts at level 1.</summary>
    public static readonly SaveField<int> Level = Saved.Count("level", PlotLevel, () => 1, least: 1, most: HighestLevelRead);

    public static readonly SaveField<int> PrevMacroUpgradeLevel = Saved.Count("prevMacroUpgradeLevel", PlotLevel, most: HighestLevelRead);
    public static readonly SaveList<string> Likes = Saved.List("likes", Plot, SaveValue.Text);
    public static readonly SaveField<InfInt> GoldSnapshotAmount = Saved.Amount("goldSnapshotAmount", Plot, InfInt.Zero);
    public static readonly SaveField<DateTime?> GoldSnapshotTs = Saved.Time("goldSnapshotTs", Plot);

    public static readonly SaveField<bool> LocationsStartChecked = Saved.Flag(MigratedKey, null);

    public static readonly SaveShape Shape = new(LocationsStartChecked) { Others = LocationOf, Whole = "UnreadableSave/Slots" };

    /// <summary>The key of a further location's plots.</summary>
    public static string KeyOf(int location) => $"location{location}";

    /// <summary>The goods of the plot, which must be the slot's own: a plot without them is nothing, and starts afresh whole.</summary>
    public static SaveField<int> GoodsId(int slot) => Saved.Of(
        "goodsId",
        Plot,
        SaveValue.Int32.Where(id => GoodsDataStorage.Instance.GetById(id) is { } goods && goods.SlotNumber == slot),
        () => 0).Essential().Required();

    /// <summary>What the plot of a slot holds.</summary>
    public static SaveShape PlotAt(int slot) => new(
        GoodsId(slot), HasAutoClick, MultiProfitMultiplier, SpeedUpMultiplier, IsEmpty, IncomeTime, UpgradePrice, Level,
        PrevMacroUpgradeLevel, Likes, GoldSnapshotAmount, GoldSnapshotTs)
    {
        Whole = Plot,
    };

    private static SaveField? LocationOf(string key) =>
        int.TryParse(key, out var slot) && $"{slot}" == key ? Saved.Record(key, Plot, PlotAt(slot))
        : key.StartsWith("location", StringComparison.Ordinal) && int.TryParse(key["location".Length..], out _) ? Saved.Records(key, Plot, PlotAt)
        : null;
}
