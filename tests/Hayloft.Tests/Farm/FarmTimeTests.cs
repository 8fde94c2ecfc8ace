/*
 * Checks that income over a stretch of time is exact, however the time passes. The slot under test
 * has a one-minute cycle, so minutes can be read as incomes and the expected sums done by hand.
 * Boosts supplies rain and like timers that run out within the stretch or outlast it, and the
 * other tests change the rate between jumps or leave a cycle unfinished. Gold is read from the
 * slot with Held, before it is collected.
 */
using static Hayloft.Tests.Farm.FarmFixtures;

namespace Hayloft.Tests.Farm;

public sealed class FarmTimeTests
{
    /// <summary>
    /// The three ways must pay the same: a clock jump in a running game, a relaunch after an
    /// absence, and ApplyTimeTravel.
    /// </summary>
    public enum Passing
    {
        Playing,
        Away,
        TimeTravel,
    }

    /// <summary>Minutes of rain and of likes, and the plain incomes of five hours. Rain doubles, and five likes add half.</summary>
    public static TheoryData<Passing, int, int, int, int> Boosts
    {
        // Where both boosts run, a minute pays 2 x 1.5 = 3 incomes. Rain for 180 minutes with
        // likes for 60 gives 60 x 3 + 120 x 2 + 120 x 1 = 540. Timers of 400 outlast the 300
        // minutes, hence 900.
        get
        {
            (int Rain, int Likes, int Incomes)[] cases =
                [(0, 0, 300), (120, 0, 420), (0, 60, 330), (180, 60, 540), (60, 180, 480), (400, 400, 900)];
            var data = new TheoryData<Passing, int, int, int, int>();
            foreach (var passing in Enum.GetValues<Passing>())
            {
                // The index spreads the six cases over the three locations, two for each, within
                // every way of passing time.
                foreach (var (index, (rain, likes, incomes)) in cases.Index())
                {
                    data.Add(passing, index % 3, rain, likes, incomes);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Boosts))]
    public void Each_stretch_is_paid_at_the_rate_in_force_on_any_location(Passing passing, int location, int rain, int likes, int incomes)
    {
        var liked = new JsonObject { ["hasAutoClick"] = true, ["likes"] = new JsonArray("a", "b", "c", "d", "e") };
        // The first farm gets auto-click as well, because a slot elsewhere takes that flag from it
        // at a start. Rain has a timer for each location, while likes share one.
        using var game = Driver.Launch(Plain.WithAutoClick().WithSlot(MinuteSlot, liked, location)
            .WithTimer(location == 0 ? "rainEndTime" : $"rainEndTime{location}", rain)
            .WithTimer("likesEndTime", likes));

        var time = TimeSpan.FromHours(5);
        if (passing == Passing.Playing)
        {
            game.Jump(time);
        }
        else if (passing == Passing.Away)
        {
            game.Relaunch(time);
        }
        else
        {
            game.Farm.ApplyTimeTravel((int)time.TotalSeconds);
            game.Settle();
        }

        var slot = game.Farm.GetFarmSlot(location, MinuteSlot);
        Assert.Equal(incomes * MinuteIncome * slot.GetModel().GoodsData.MultiplierForCropType, game.Held(location: location));
        // Holds for time travel too, so ApplyTimeTravel must use up the timers as well as pay the
        // gold.
        Assert.Equal(likes > 300, slot.HasLikes);
        Assert.Equal(rain > 300, game.Profile.GetRainTimeToEnd(location) > TimeSpan.Zero);
    }

    [Fact]
    public void A_year_away_pays_exactly_its_whole_cycles()
    {
        using var game = Driver.Launch(Plain.WithAutoClick());
        // The 50 seconds are short of a cycle and must add nothing to the 525,600 whole ones.
        game.Relaunch(TimeSpan.FromDays(365) + TimeSpan.FromSeconds(50));
        Assert.Equal(365 * 24 * 60 * MinuteIncome, game.Held());
    }

    /// <summary>
    /// Each change falls on the end of a cycle, so the three minutes pay at 1, 2 and 4 times the
    /// plain rate: fifty seeds double it, and two puzzle levels double it again. The factor 3
    /// belongs to the goods of location 1.
    /// </summary>
    [Fact]
    public void A_hidden_slot_follows_seeds_and_puzzle_levels_from_the_moment_they_change()
    {
        using var game = Driver.Launch(Plain.WithAutoClick(location: 1));
        var puzzle = PuzzleManager.Instance.GetPuzzleItemById(game.Farm.GetFarmSlot(1, MinuteSlot).GetModel().GoodsData.GetId())!;
        game.Jump(TimeSpan.FromMinutes(1));
        game.Profile.AddSeeds(new(50));
        game.Jump(TimeSpan.FromMinutes(1));
        puzzle.UpgradePuzzle();
        puzzle.UpgradePuzzle();
        game.Jump(TimeSpan.FromMinutes(1));
        Assert.Equal((1 + 2 + 4) * 3 * MinuteIncome, game.Held(location: 1));
    }

    /// <summary>
    /// One jump spans the whole rain. Its four hours pay double and the fifth pays plainly, which
    /// makes 9 x 60 incomes. Slot 0 has no auto-click and holds the one income it completed in the
    /// rain, 2 instead of 1.
    /// </summary>
    [Fact]
    public void Rain_that_begins_and_ends_between_two_steps_is_not_paid_beyond_its_end()
    {
        using var game = Driver.Launch(Plain.WithAutoClick().WithSlot(0, []));
        game.Profile.ActivateRain();
        game.Jump(TimeSpan.FromHours(5) + TimeSpan.FromSeconds(1));
        Assert.Equal(((4 * 2) + 1) * 60 * MinuteIncome, game.Held());
        Assert.Equal(2, game.Held(slot: 0));
    }

    /// <summary>
    /// 45 + 150 seconds make three cycles and 15 seconds over; dropping the rest of the first trip
    /// would give two. The forecast adds 150 seconds to those 15, enough for two more cycles and so
    /// five in all for the minute slot.
    /// </summary>
    [Fact]
    public void Time_travel_carries_the_rest_of_a_cycle_and_gives_a_waiting_slot_one_income()
    {
        using var game = Driver.Launch(Plain.WithAutoClick().WithSlot(2, []));
        game.Farm.ApplyTimeTravel(45);
        game.Farm.ApplyTimeTravel(150);
        Assert.Equal((3 * MinuteIncome, 120), (game.Held(), game.Held(slot: 2)));
        Assert.Equal((5 * MinuteIncome) + 125, game.Farm.GetAmountOfGoldAfter(TimeSpan.FromSeconds(150)).Value);
    }
}
