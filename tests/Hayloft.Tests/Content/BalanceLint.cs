/*
 * Launches the game and compares its loaded tables and configuration with the numbers, ids and
 * orders that the code counts on. xUnit makes a new instance for each test, so each has its own
 * launch, which Dispose ends. When a test fails after a deliberate change to a table, look for the
 * code that relies on the old value before changing the expectation.
 */
namespace Hayloft.Tests.Content;

/// <summary>What the code relies on in the tables and the configuration. Whoever tunes them hears it here first.</summary>
public sealed class BalanceLint : IDisposable
{
    private readonly Driver _game = Driver.Launch();

    /// <summary>
    /// This and the two below look up the instance at each use instead of keeping it, so they see
    /// the data of the current launch.
    /// </summary>
    private static GameConfig Config => GameConfig.Instance;

    private static List<GoodsData> Goods => GoodsDataStorage.Instance.GetData();

    private static List<MarketUpgradeData> Market => MarketUpgradesDataStorage.Instance.GetData();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_level_up_lesson_is_affordable_though_the_player_can_earn_nothing_during_it()
    {
        var slot = _game.Slot(0).GetModel();
        Assert.Equal("0", slot.SlotPrice.ToFullString());

        slot.PlaceGoods(slot.GoodsData);
        var cost = new InfInt(0);
        // Adds each price before the upgrade it pays for, since the upgrade moves the slot on to
        // its next price. From level 1 to level 5 that makes four prices.
        for (; slot.Level < 5; slot.Upgrade())
        {
            cost += slot.UpgradePrice;
        }

        Assert.True(cost <= new InfInt(20), $"Level 5 costs {cost}");
        Assert.InRange(Config.progress.UpgradeModeGold, 0, 20);
    }

    [Fact]
    public void The_later_lessons_find_what_they_point_at()
    {
        Assert.Equal(1000, Config.progress.MarketRainLikesGold);
        // First goes by the order of the table, so it is the first row priced in gold that must
        // cost no more than 1000, not merely the cheapest.
        Assert.True(Market.First(row => row.PriceType == ResourceType.Gold).Price! <= new InfInt(1000));
        Assert.InRange(Config.progress.BanjoManSeedsGold, 0, 10_000);
        Assert.True(Config.startResources is { nonProStartBoxes: > 0, proStartBoxes: > 0 });
    }

    [Fact]
    public void The_settings_agree_with_each_other_and_with_their_animations()
    {
        // The lower bound makes slotsToUnlock strictly greater than SlotsToUnlockMode: with a mode
        // of 3, it has to lie between 4 and 9.
        Assert.InRange(Config.locations.slotsToUnlock, Config.gameplayCrop.SlotsToUnlockMode + 1, 9);
        Assert.Equal(2, Config.multiplyOnStart.Multiplier);
        // The count has to divide 100 evenly: 20 passes, 30 leaves 10 and fails.
        Assert.Equal(0, 100 % Config.animations.resourceFXSeedsCount);
    }

    [Fact]
    public void Puzzles_fit_their_grids_and_the_first_super_puzzle_day_completes_one()
    {
        var levels =
            PuzzlesDataStorage.Instance.GetData().Where(level => level.PuzzleType != PuzzleType.Blocked).OrderBy(level => level.PuzzleType);
        // The sizes are expected in the order of the PuzzleType values, whatever the order of the
        // rows.
        Assert.Equal([4, 4, 9, 9, 16], levels.Select(level => level.PuzzlesCountToOpen));

        var days = LoginBonusDataStorage.Instance.GetData().Where(day => day is { Type: LoginBonusType.SuperPuzzle, BonusNumber: > 0 });
        // Of the days that give super puzzle pieces, the one with the lowest BonusNumber must give
        // at least 4, the smallest size in the list above.
        Assert.InRange(days.MinBy(day => day.BonusNumber)!.Parameter, 4, int.MaxValue);
    }

    [Fact]
    public void The_market_has_the_rows_that_are_known_by_id_or_by_duration()
    {
        // Both the number of such rows and the id matter: a second row fails, and so does a single
        // one with another id.
        Assert.Equal(1, Assert.Single(Market, row => row is { Type: UpgradeType.MultiProfit, PriceType: ResourceType.Gems }).GetId());
        Assert.Equal([14_400, 86_400, 604_800],
            Market.Where(row => row.Type == UpgradeType.TimeTravel).Select(row => row.Parameter).Order());
    }

    [Fact]
    public void Every_kind_has_a_row()
    {
        AssertCovered(Market.Select(row => row.Type));
        AssertCovered(DailyQuestDataStorage.Instance.GetData().Select(row => row.Type));
        AssertCovered(LoginBonusDataStorage.Instance.GetData().Select(row => row.Type));
        AssertCovered(FortuneWheelConfig.Instance.Items.Select(item => item.itemType));

        // Each value of the enum needs a row, except those named Unknown or Count. A new value
        // without a row is left over and fails; several rows of one kind are fine.
        static void AssertCovered<T>(IEnumerable<T> kinds) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Where(kind => kind.ToString() is not ("Unknown" or "Count")).Except(kinds));
    }

    [Fact]
    public void The_catalogue_has_the_lots_that_are_known_by_id_and_ends_with_ad_removal()
    {
        var lots = GameData.Instance.inAppLotsData.Lots.Select(lot => lot.ItemId).ToList();
        // Expects vornprodgems100 to vornprodgems500 and the lot for the video ad. Further lots
        // are allowed, as only missing ones are left over.
        Assert.Empty(Enumerable.Range(1, 5).Select(lot => $"vornprodgems{lot}00").Append("vornprodgemsForVideoAd").Except(lots));
        Assert.Equal("vorn_disable_interstitial", lots[^1]);
    }

    [Fact]
    public void The_goods_keep_the_ids_that_offers_quests_and_saves_know_them_by()
    {
        // The row is the slot and the column the location. The numbers 9 and 22 are left out
        // because those goods are deleted.
        int[][] bySlot = [[1, 2, 3], [4, 5, 6], [7, 8, 10], [11, 12, 13], [14, 15, 16], [17, 18, 19], [20, 21, 23], [24, 25, 26], [27, 28, 29]];
        CropBonusType[] seasons = [CropBonusType.Basic, CropBonusType.Middle, CropBonusType.Super];
        // Id 1 becomes (1, 0, Basic, true), as only the first location holds base plants. Ids 10
        // and 23 stand in the third column, but have a bonus type of their own instead of Super.
        var expected = bySlot.SelectMany((ids, slot) => ids.Select((id, location) => (id, slot, seasons[location] switch
        {
            CropBonusType.Super when id == 10 => CropBonusType.SpecialOffer,
            CropBonusType.Super when id == 23 => CropBonusType.LoginBonus,
            var season => season,
        }, location == 0)));

        var actual = Goods.Where(goods => goods.CropBonus != CropBonusType.Deleted)
            .Select(goods => (goods.GetId(), goods.SlotNumber, goods.CropBonus, goods.IsBasePlant));
        Assert.Equal(expected.Order(), actual.Order());
        Assert.Equal([9, 22], Config.locations.deletedSlotsIds.Order());
        Assert.Equal(23, Config.loginBonusSettings.defaultSuperPuzzleID);
    }

    /// <summary>
    /// Nine slots on three locations give 27 places, and their sorted ids must equal those of the
    /// goods that are not deleted, so none may be missing or placed twice. An icon name must not be
    /// part of another's: "corn" beside "popcorn" would fail.
    /// </summary>
    [Fact]
    public void Every_slot_has_its_own_goods_on_every_location()
    {
        var shown = Goods.FindAll(goods => goods.CropBonus != CropBonusType.Deleted);
        var placed = from slot in Enumerable.Range(0, 9)
                     from location in Enumerable.Range(0, 3)
                     select GoodsDataStorage.Instance.GetId(slot, location);
        Assert.Equal(shown.Select(goods => goods.GetId()).Order(), placed.Order());
        // Not sorted, unlike the line above: deletedSlotsIds has to list the deleted goods in the
        // order of the table.
        Assert.Equal(Goods.Except(shown).Select(goods => goods.GetId()), Config.locations.deletedSlotsIds);

        // Pictures are looked up by a part of their name.
        Assert.All(shown, goods => Assert.Single(shown, other => other.SmallIcon.Contains(goods.SmallIcon, StringComparison.Ordinal)));
    }
}
