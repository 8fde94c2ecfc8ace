/*
 * Feeds small JSON rows and tables to the Init methods of the game's data classes and checks the
 * values, lookups and errors that result. Row and Table turn literals into JSON nodes, while the
 * launch held in a field provides the surroundings and collects the logged errors.
 */
using Hayloft.Tests.Core;

namespace Hayloft.Tests.Farm;

public sealed class TableRowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case has its own
    /// launch and its own error list.
    /// </summary>
    private readonly Driver _launch = Unbooted.Launch();

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void A_goods_row_is_read_leniently()
    {
        var goods = new GoodsData();

        // Covers four kinds of leniency: a number written as a string, a null flag read as false,
        // an enum name in lower case, and absent fields that become Unknown or an empty string.
        goods.Init(Row("""{ "incomeTimerBase": 3, "puzzleType": "middle", "upgradePriceStep": "1.5", "isBase": null }"""));

        Assert.Equal(GameConfig.Instance.gameplayCrop.MultiplierForMiddleType, goods.MultiplierForCropType);
        Assert.Equal((GoodsType.Unknown, 1.5f, false, ""), (goods.GoodType, goods.UpgradePriceStep, goods.IsBasePlant, goods.DropIcon));
    }

    /// <summary>
    /// The cycle is strict where other numbers are not: absent, fractional and quoted values are
    /// all refused.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "incomeTimerBase": 1.5 }""")]
    [InlineData("""{ "incomeTimerBase": "3" }""")]
    public void A_goods_row_needs_a_cycle_in_whole_seconds(string row) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => new GoodsData().Init(Row(row)));

    /// <summary>
    /// The match lies strictly above the given level, so 10 leads to 50 and not to itself. Past the
    /// last row it is the next full hundred, such as 300 to 400, with MultiProfit.
    /// </summary>
    [Theory]
    [InlineData(9, 10, UpgradeType.SpeedUp)]
    [InlineData(10, 50, UpgradeType.SpeedUp)]
    [InlineData(50, 100, UpgradeType.MultiProfit)]
    [InlineData(300, 400, UpgradeType.MultiProfit)]
    public void The_next_macro_upgrade_is_the_next_row_or_the_next_hundred(int level, int next, UpgradeType type)
    {
        var table = new SlotsUpgradeData();
        table.Init(Table("""[{ "requiredLevel": 10, "upgradeType": "SpeedUp" }, { "requiredLevel": 50, "upgradeType": "SpeedUp" }]"""));

        var upgrade = table.GetNextMacroUpgrade(level);

        Assert.Equal((next, type), (upgrade.requiredLevel, upgrade.type));
    }

    [Fact]
    public void Box_lots_are_sorted_and_only_the_gold_one_grows_dearer()
    {
        var table = new BoxData();
        table.Init(Table("""
            [{ "boxType": "Gem", "priceType": "Gems", "priceGems": 7 }, { "boxType": "Gold", "priceType": "Gold", "price": "100" }]
            """));

        // Both boxes are asked to grow dearer. The gold one was given second but is now first, and
        // the gem one keeps its price of 7.
        Array.ForEach(table.Boxes, box => box.IncreasePrice());

        Assert.Equal(100 * GameConfig.Instance.puzzleAndBoxes.GoldBoxPriceStep, table.Boxes[0].Price!.Value);
        Assert.Equal(7, table.Boxes[1].PriceGems);
    }

    /// <summary>
    /// Two goals with one reward fail on the count. Two empty lists match in count, so they reach
    /// the other message.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 4, "levels": [1, "2"], "reward": [5] }""", "Count of parameters doesn't match count of rewards")]
    [InlineData("""{ "id": 4, "levels": [], "reward": [] }""", "Parameters are empty")]
    public void A_quest_without_a_reward_for_each_goal_is_left_out(string row, string reason)
    {
        Assert.False(new DailyQuestData().Init(Row(row)));
        Assert.Equal([$"DailyQuest id 4 Error: {reason}"], _launch.Errors);
    }

    private static JsonObject Row(string json) => JsonNode.Parse(json)!.AsObject();

    private static JsonArray Table(string json) => JsonNode.Parse(json)!.AsArray();
}
