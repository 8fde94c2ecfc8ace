namespace Hayloft.Game.Farm;

/// <summary>The table of macro upgrades, in ascending order of level.</summary>
public sealed class SlotsUpgradeData() : BaseGameData("slots_upgrade_data")
{
    private const int LevelStepPastTable = 100;

    private SlotMacroUpgradeInfo[] _upgrades = [];

    public override void Init(JsonArray data) => _upgrades = data.MapRows(ReadUpgrade);

    /// <summary>The upgrade that a slot of this level reaches next. Past the table, every hundredth level multiplies the profit.</summary>
    public SlotMacroUpgradeInfo GetNextMacroUpgrade(int goodsLevel) =>
        Array.Find(_upgrades, upgrade => upgrade.requiredLevel > goodsLevel) ?? new SlotMacroUpgradeInfo
        {
            requiredLevel = goodsLevel - (goodsLevel % LevelStepPastTable) + LevelStepPastTable,
            type = UpgradeType.MultiProfit,
            parameter = GameConfig.Instance.macroUpgrades.multiProfitParameter,
        };

    private static SlotMacroUpgradeInfo ReadUpgrade(JsonObject row) => new()
    {
        requiredLevel = row.GetInt("requiredLevel"),
        type = row.GetEnum("upgradeType", UpgradeType.Unknown),
        parameter = row.GetInt("parameter"),
    };
}
