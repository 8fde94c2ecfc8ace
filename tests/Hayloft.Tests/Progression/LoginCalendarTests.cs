/*
 * Checks the login calendar: what a day pays, when the next one falls due, and how a new calendar
 * is filled. Most tests put their own short list of days into a save, open the calendar, collect a
 * day and compare the profile, the farm or the boxes with the starting balances. The clock is
 * moved with Jump while the game runs and with Relaunch while it is closed. The last test launches
 * without a prepared calendar and inspects the days that the game generates.
 */
using static Hayloft.Game.Progression.LoginBonusState;
using static Hayloft.Game.Progression.LoginBonusType;

namespace Hayloft.Tests.Progression;

public sealed class LoginCalendarTests
{
    [Theory]
    [InlineData(Crystal, 10, "10", "gems 10")]
    [InlineData(MegaCrystal, 60, "60", "gems 60")]
    [InlineData(Gold, 50, "x1.5", "gold 500")]
    [InlineData(Seed, 20, "x1.2", "seeds 40")]
    [InlineData(SeedStrength, 3, "+3%", "strength 3")]
    [InlineData(LoginBonusType.Box, 2, "2", "boxes 2")]
    [InlineData(SuperBox, 1, "1", "opened 1")]
    [InlineData(MiddlePuzzle, 3, "3", "opened 3")]
    [InlineData(Unknown, 5, "", "")]
    public void Each_day_pays_what_its_tile_shows(LoginBonusType type, int parameter, string label, string paid)
    {
        // Slot 0 is emptied and the boxes are set to none, so no harvest or older box mixes with
        // the day's gain. Gold and seed days pay a percentage of what is held: 50 % of 1000 gold
        // is 500, and 20 % of 200 seeds is 40.
        var idleFarm = Saves.AfterTutorial.WithSaved("profile", new() { ["seeds"] = Saves.Amount(200) }).WithBoxes(common: 0)
            .WithSlot(0, new() { ["isEmpty"] = true });
        using var game = Driver.Launch(idleFarm.WithCalendar((type, parameter), (Crystal, 1)));
        Assert.Equal(["1", label], game.Texts(game.All<LoginBonusItemComponent>(game.OpenCalendar()).First()));

        game.CollectDay();

        (string Name, BigInteger Amount)[] gains =
        [
            ("gems", game.Profile.Gems - 20), ("gold", game.Profile.Gold.Value - 1000), ("seeds", game.Profile.Seeds.Value - 200),
            ("strength", game.Profile.SeedsStrength - 2), ("opened", game.FinishBoxes()), ("boxes", game.Puzzles.GetBoxesCount()),
        ];
        // Gains of zero are left out, so anything paid besides the expected item fails the
        // comparison. FinishBoxes is evaluated before GetBoxesCount; in the other order, boxes
        // still being opened would be counted as held.
        Assert.Equal(paid, string.Join(", ", gains.Where(gain => gain.Amount != 0).Select(gain => $"{gain.Name} {gain.Amount}")));
    }

    [Fact]
    public void A_time_travel_day_pays_that_many_hours_of_work()
    {
        // Automatic collection keeps the slot working through the skipped hours.
        var farm = Saves.AfterTutorial.WithSlot(0, new() { ["hasAutoClick"] = true });
        using var game = Driver.Launch(farm.WithCalendar((TimeTravel, 2), (Crystal, 1)));
        const double TwoHours = 7200; // The carrots earn one gold a second.
        game.OpenCalendar();
        game.CollectDay();

        Assert.InRange((double)(game.Profile.Gold + game.Farm.GetAllGoldAmount()).Value - 1000, TwoHours * 0.99, TwoHours * 1.01);
    }

    [Fact]
    public void The_first_super_puzzle_day_unlocks_the_calendars_own_goods_and_the_turn_goes_round()
    {
        using var game = Driver.Launch(Saves.Thriving.WithCalendar((SuperPuzzle, 4), (SuperPuzzle, 4)));
        game.OpenCalendar();
        game.CollectDay();

        Assert.Equal(4, game.FinishBoxes());
        Assert.True(game.Puzzles.IsPuzzleUnlocked(23));
        Assert.Equal("nebula-octopus", game.Calendar.GetAllBonuses()[1].GetIcon()?.Name);
        game.Relaunch();
        // The results are ignored, because the calls matter for moving the turn on. The relaunch
        // before them makes the turn continue from what was saved.
        game.Calendar.GetNextSuperPuzzleID();
        game.Calendar.GetNextSuperPuzzleID();
        Assert.Equal(3, game.Calendar.SuperPuzzleId);
    }

    [Fact]
    public void One_day_is_due_after_each_local_midnight_and_the_last_brings_a_new_calendar()
    {
        // It is 23:00 here, and 09:00 by UTC.
        var west = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-10), "West", "West");
        // Amounts of 1, 10 and 100 show in the balance which days were paid: 20 gems become 21,
        // and 131 after all three.
        var threeDays = Saves.AfterTutorial.WithCalendar((Crystal, 1), (Crystal, 10), (Crystal, 100));
        using var game = Driver.Launch(threeDays with { TimeZone = west });
        var button = game.Button("LoginBonusGetBtn", game.OpenCalendar());
        game.Tap(button);
        // The second tap finds the button blocked and pays nothing.
        game.Tap(button);
        Assert.Equal((21, Loc.Get("LoginBonusBlockedBtn")), (game.Profile.Gems, button.Text));

        // It is now 23:58, still the same local day. Two more minutes reach midnight, although by
        // UTC it is only about 10:00.
        game.Relaunch(TimeSpan.FromMinutes(58));
        Assert.False(game.Calendar.CanCollectBonus());
        game.Jump(TimeSpan.FromMinutes(2));
        game.OpenCalendar();
        game.CollectDay();
        Assert.Equal([Closed, Closed, Opened], game.Calendar.GetAllBonuses().Select(day => day.State));

        // Seven days away make one day due, not seven. Collecting it finishes the list, and 28
        // unclaimed days take its place.
        game.Jump(TimeSpan.FromDays(7));
        game.CloseWindow();
        game.OpenCalendar();
        game.CollectDay();
        Assert.Equal(131, game.Profile.Gems);
        Assert.Equal(Enumerable.Repeat(Opened, 28), game.All<LoginBonusItemComponent>().Select(tile => tile.Item!.State));
    }

    [Fact]
    public void A_day_whose_boxes_are_opening_is_not_offered_again_after_a_crash()
    {
        using var game = Driver.Launch(Saves.Thriving.WithBoxes(common: 0).WithCalendar((SuperBox, 2), (Crystal, 1)));
        game.OpenCalendar();
        game.CollectDay();

        game.Kill();
        game.Start();

        // The two boxes not yet opened are kept as boxes, so the day can count as collected
        // without a loss.
        Assert.Equal((false, 2), (game.Calendar.CanCollectBonus(), game.Puzzles.GetBoxesCount()));
    }

    [Fact]
    public void Free_days_cycle_through_the_shuffled_pool_and_gold_and_seed_days_grow()
    {
        using var game = Driver.Launch();
        var (table, rules, days) = (LoginBonusDataStorage.Instance, GameConfig.Instance.loginBonusSettings, game.Calendar.GetAllBonuses());
        // Day numbers start at 1 while the index starts at 0. A day without a row in the table is
        // free and takes its type from the pool.
        var free = days.Where((_, index) => table.GetByDayNumber(index + 1) is null).Select(day => day.BonusType).ToList();
        var pool = table.CountRandomTypes();

        Assert.Equal(pool, free.Take(pool).Distinct().Count());
        // A list that equals itself moved by one pool length repeats the same shuffled order
        // throughout.
        Assert.Equal(free.SkipLast(pool), free.Skip(pool));
        foreach (var (type, step) in new[] { (Gold, rules.goldProcentIncrease), (Seed, rules.seedProcentIncrease) })
        {
            var percents = days.Where(day => day.BonusType == type).Select(day => day.Parameter).ToList();
            // Distinct reduces the differences to one value if the growth is even. Fewer than two
            // days of a type would leave none and fail.
            Assert.Equal([step], percents.Zip(percents.Skip(1), (earlier, later) => later - earlier).Distinct());
        }
    }
}
