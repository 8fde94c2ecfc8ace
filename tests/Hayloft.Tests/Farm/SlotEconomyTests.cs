/*
 * Checks the sums of a single slot: how its income is built up, when a cycle pays, and what
 * upgrades change. The tests set the model's values or buy upgrades, move the clock with Jump, and
 * compare the gold held with a sum done by hand. A slot without auto-click stops after one income,
 * while one with it keeps banking cycles until they are collected. Changes to GameConfig.Instance
 * and to goods data are made after the launch.
 */
using static Hayloft.Tests.Farm.FarmFixtures;

namespace Hayloft.Tests.Farm;

public sealed class SlotEconomyTests
{
    [Fact]
    public void The_terms_of_the_income_apply_in_order_and_keep_hundredths()
    {
        using var game = Driver.Launch(Plain.WithTimer("likesEndTime", 60).WithTimer("rainEndTime1", 60).WithSlot(0, [], location: 1));
        var model = game.Farm.GetFarmSlot(1, 0).GetModel();
        GameConfig.Instance.likes.Multiplier = 50;
        (model.GoodsData.IncomeBase, model.Level, model.Likes, model.MultiProfitMultiplier) = (new(10), 3, ["ann", "bo"], new(2));
        game.Profile.AddSeeds(new(5));
        game.Profile.SeedsStrength = 20;
        var puzzle = PuzzleManager.Instance.GetPuzzleItemById(model.GoodsData.GetId())!;
        puzzle.UpgradePuzzle();
        puzzle.UpgradePuzzle();
        // Base 10 x level 3 = 30. Two likes at 50%, the multiplier, five seeds at 20%, the rain
        // and two puzzle levels each double it, which gives 960, and the goods of location 1
        // treble that to 2880.
        Assert.Equal(2880, model.GetIncome().Value);

        model = game.Slot(0).GetModel();
        (model.GoodsData.IncomeBase, model.Level) = (new(7), 1);
        game.Profile.AddSeeds(new(-4));
        game.Profile.SeedsStrength = 15;
        // One seed is left at 15%, so 7 x 1.15 = 8.05: 8 whole and 5 hundredths. The slot has no
        // likes of its own, so the running like timer adds nothing.
        Assert.Equal((8, 5), (model.GetIncome().Value, model.GetIncome().Modulo));
    }

    /// <summary>
    /// The upgrade a second before the end neither restarts the cycle nor pays it, but the income
    /// is then that of level 2. The upgrade after completion leaves the waiting gold as it is, and
    /// ten more minutes add nothing.
    /// </summary>
    [Fact]
    public void A_slot_without_auto_click_waits_with_one_income_at_the_rate_of_its_completion()
    {
        using var game = Driver.Launch(Plain.WithSlot(MinuteSlot, []));
        var model = game.Slot(MinuteSlot).GetModel();
        game.Jump(model.GetTimeToIncome() - TimeSpan.FromSeconds(1));
        model.Upgrade();
        Assert.Equal((0, TimeSpan.FromSeconds(1)), (game.Held(), model.GetTimeToIncome()));

        game.Jump(TimeSpan.FromSeconds(1));
        model.Upgrade();
        game.Jump(TimeSpan.FromMinutes(10));
        Assert.Equal((2 * MinuteIncome, TimeSpan.Zero), (game.Held(), model.GetTimeToIncome()));
    }

    [Fact]
    public void An_auto_click_slot_banks_at_the_old_rate_and_keeps_its_running_cycle_when_collected()
    {
        using var game = Driver.Launch(Plain.WithAutoClick());
        var model = game.Slot(MinuteSlot).GetModel();
        // One cycle and 570 seconds make ten whole cycles with 30 seconds of the next already run.
        game.Jump(model.GetTimeToIncome() + TimeSpan.FromSeconds(570));
        model.Upgrade();

        Assert.True(model.CollectGold());
        Assert.False(model.CollectGold());
        // The ten cycles before the upgrade pay at level 1, on top of the 1000 gold of the save.
        Assert.Equal((10 * MinuteIncome) + 1000, game.Profile.Gold.Value);
        Assert.Equal(TimeSpan.FromSeconds(30), model.GetTimeToIncome());
        game.Jump(TimeSpan.FromSeconds(30));
        Assert.Equal(2 * MinuteIncome, game.Held());
    }

    /// <summary>
    /// From level 1, 29 levels lead to 30, past the macro upgrade at 25 and short of the one at 50.
    /// What was passed doubles the income and halves the cycle, so a cycle pays 30 x 2 = 60 plain
    /// incomes in 30 seconds.
    /// </summary>
    [Fact]
    public void Free_levels_earn_their_macro_upgrades_once_and_pass_an_empty_slot_by()
    {
        using var game = Driver.Launch(Plain.WithSlot(MinuteSlot, []));
        game.Farm.OnBuyUpgrade(Upgrade(UpgradeType.Upgrade, 29, MarketUpgradeData.EverySlot));

        var model = game.Slot(MinuteSlot).GetModel();
        Assert.Equal((30, 25, 50), (model.Level, model.PrevMacroUpgradeLevel, model.NextMacroUpgrade?.requiredLevel));
        Assert.Equal((60 * MinuteIncome, TimeSpan.FromSeconds(30)), (model.GetIncome().Value, model.IncomeTime));
        Assert.Equal(0, game.Slot(1).GetModel().Level);
    }

    /// <summary>
    /// A minute is 600,000,000 ticks, so 30 halvings already go below one tick, and the cycle has
    /// to stop there rather than reach zero. The second round repeats the count after a relaunch.
    /// </summary>
    [Fact]
    public void Endless_speed_ups_end_at_one_tick_which_is_counted_exactly_and_survives_a_relaunch()
    {
        using var game = Driver.Launch(Plain.WithAutoClick());
        for (var i = 0; i < 40; i++)
        {
            game.Farm.OnBuyUpgrade(Upgrade(UpgradeType.SpeedUp, 2));
        }

        foreach (var _ in new[] { "before", "after" })
        {
            var held = game.Held();
            game.Jump(TimeSpan.FromDays(365));
            // The cast comes first because a year of ticks times the income is about 9.5e20, too
            // large for long.
            Assert.Equal((BigInteger)TimeSpan.FromDays(365).Ticks * MinuteIncome, game.Held() - held);
            game.Relaunch();
        }
    }

    /// <summary>
    /// The cycle starts a day after the clock, so the time run is negative and must count as
    /// nothing. The first tap collects the 7 in the bank and the second finds none, which makes
    /// 1000 + 7.
    /// </summary>
    [Fact]
    public void A_clock_before_the_cycle_start_pays_only_the_bank()
    {
        var tomorrow = Plain.Start.AddDays(1).ToUnixTimeMilliseconds();
        using var game = Driver.Launch(
            Plain.WithSlot(0, new() { ["hasAutoClick"] = true, ["goldSnapshotTs"] = tomorrow, ["goldSnapshotAmount"] = Saves.Amount(7) }));
        game.Farm.DumpAllGold();
        game.Tap(game.Slot(0));
        game.Tap(game.Slot(0));
        Assert.Equal(1007, game.Profile.Gold.Value);
    }
}
