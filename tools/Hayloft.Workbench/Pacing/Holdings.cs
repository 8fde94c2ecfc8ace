namespace Hayloft.Workbench;

/// <summary>What a player can read off the farm, in rough numbers.</summary>
internal static class Holdings
{
    public static IEnumerable<int> Locations => Enumerable.Range(0, GameConfig.Instance.locations.count);

    public static double Gold => ProfileManager.Instance.Gold.ToDouble();

    public static IEnumerable<FarmSlotController> Planted => Locations.SelectMany(PlantedOn);

    /// <summary>The empty plots whose goods are unlocked.</summary>
    public static IEnumerable<FarmSlotController> Vacant => Locations.SelectMany(GameControllerN.Instance.GetSlotList)
        .Where(slot => slot.IsEmpty() && PuzzleManager.Instance.IsPuzzleUnlocked(slot.GetModel().GoodsData.GetId()));

    /// <summary>Gold a second, if every plot were collected in time.</summary>
    public static double Rate => Planted.Sum(RateOf);

    /// <summary>The gold that waits to be collected.</summary>
    public static double Stash => Locations.Sum(StashOn);

    public static bool CanBuyAnything =>
        Planted.Any(slot => slot.GetModel().CanUpgrade())
        || Vacant.Any(slot => PriceOf(slot) <= Gold)
        || UpgradeManager.Instance.GetFirstUpgrade(ResourceType.Gold)?.IsAffordable() == true;

    public static double ToDouble(this InfInt amount) => (double)amount.Value;

    public static IEnumerable<FarmSlotController> PlantedOn(int location) =>
        GameControllerN.Instance.GetSlotList(location).Where(slot => !slot.IsEmpty());

    public static double PriceOf(FarmSlotController slot) => slot.GetModel().SlotPrice.ToDouble();

    public static double RateOf(FarmSlotController slot) => slot.GetIncome().ToDouble() / slot.GetModel().IncomeTime.TotalSeconds;

    public static double RateOn(int location) => PlantedOn(location).Sum(RateOf);

    public static double StashOn(int location) => PlantedOn(location).Sum(slot => slot.GetGoldAmount().ToDouble());
}
