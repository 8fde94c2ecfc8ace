/*
 * Plays the fortune wheel in a simulated game and checks what a spin pays, what it costs and what
 * survives closing, killing or relaunching. A test launches a saved scenario with a set number of
 * spins, fixes the winning sector through the scenario or RewardSaves.RigWheel, and opens the
 * wheel before it taps a button. It then compares the profile's balances, the counts in
 * game.FortuneWheel or the buttons that can be used. Some tests need no window, such as the draw
 * by weight. Prices come from the shared FortuneWheelConfig, so the expected balances follow the
 * configuration.
 */
namespace Hayloft.Tests.Progression;

public sealed class FortuneWheelTests
{
    /// <summary>
    /// With no free spin left, the gem and video buttons are the usable ones, which the tests of
    /// those two paths rely on.
    /// </summary>
    private static readonly Scenario NoSpins = Saves.Thriving.WithSpins(0, video: 1).Winning(WheelItemType.Gold);

    private static FortuneWheelConfig Config => FortuneWheelConfig.Instance;

    private static FortuneManagerSettings Rules => Config.managerSettings;

    [Fact]
    public void Spin_after_spin_the_pointer_rests_on_the_sector_that_pays_what_it_shows()
    {
        // The additional spins let the loop take one spin per sector without waiting for a
        // cooldown.
        var farm = Saves.AfterTutorial.WithPlanted(9).WithSlot(8, new() { ["hasAutoClick"] = true });
        using var game = Driver.Launch(farm.WithSpins(0, additional: 20));
        var wheel = game.Find<WheelView>(game.OpenWheel());
        foreach (var sector in Enumerable.Range(0, Config.GetItemsCount()))
        {
            var prize = wheel.Prizes[sector];
            // The text is read again before each spin, because the jackpot's amount grows when
            // another prize is won.
            var shown = game.Texts(prize).Single();
            var (gold, gems, spins) = (new InfInt(game.Profile.Gold), game.Profile.Gems, game.FortuneWheel.FreeSpins);
            RewardSaves.RigWheel(sector);

            game.Spin();

            var fromHub = prize.WorldPosition - wheel.WorldPosition;
            Assert.True(Math.Abs(fromHub.X) < 1 && fromHub.Y < 0, $"Sector {sector} stopped at {fromHub}.");
            // The spin itself costs one, so it is taken off the earlier count: from 20 spins a
            // prize of 3 leaves 22, and 22 - (20 - 1) gives the 3 on the sector. Gems and the
            // jackpot share the last arm. The box and time travel arms also finish the boxes or
            // close the notice, so the next spin starts from a clear window.
            Assert.Equal(shown, prize.Item.itemType switch
            {
                WheelItemType.Gold => $"{game.Profile.Gold - gold}",
                WheelItemType.FreeSpin => $"{game.FortuneWheel.FreeSpins - (spins - 1)}",
                WheelItemType.Box => $"{game.FinishBoxes()}",
                WheelItemType.TimeTravel => ConfirmTimeTravel(game, prize.Item.parameter, gold),
                _ => $"{game.Profile.Gems - gems}",
            });
            game.DismissInterstitials();
        }
    }

    [Fact]
    public void The_jackpot_grows_with_other_prizes_and_starts_over_after_its_swell()
    {
        using var game = Driver.Launch(Saves.Thriving.WithSpins(2).Winning(WheelItemType.Gold));
        var jackpot = game.All<WheelPrize>(game.OpenWheel()).Single(prize => prize.Item.itemType == WheelItemType.Jackpot);
        // One gold spin raises the jackpot by a single step, and winning it pays that raised
        // amount.
        var grown = 120 + Rules.jackpotGemsStep;
        game.Spin();
        Assert.Equal([$"{grown}"], game.Texts(jackpot));

        RewardSaves.RigWheel(Config.GetIndex(jackpot.Item));
        game.Spin();
        // Right after the win the sector still shows the amount won; the starting amount replaces
        // it within the next two seconds.
        Assert.Equal([$"{grown}"], game.Texts(jackpot));
        game.Wait(2);
        Assert.Equal([$"{Rules.startJackpotGems}"], game.Texts(jackpot));
        Assert.Equal(535 + grown, game.Profile.Gems);
    }

    [Theory]
    [InlineData(WheelItemType.FreeSpin, 3)]
    [InlineData(WheelItemType.TimeTravel, 2)]
    public void A_prize_and_the_charge_for_its_spin_go_together(WheelItemType prize, int spinsLeft)
    {
        // From 3 spins, the charge leaves 2. The free spin sector gives one back, so that case
        // ends at 3 again.
        using var game = Driver.Launch(Saves.Thriving.WithSpins(3).Winning(prize));
        game.OpenWheel();
        game.Spin();
        Assert.Equal(spinsLeft, game.FortuneWheel.FreeSpins);

        // The kill follows at once, so a prize saved without its charge, or the reverse, would
        // show as a different count after the start.
        game.Kill();
        game.Start();
        Assert.Equal(spinsLeft, game.FortuneWheel.FreeSpins);
    }

    [Fact]
    public void Sectors_come_up_by_weight()
    {
        using var game = Driver.Launch();
        Config.Items = [new() { probability = 1 }, new() { probability = 0 }, new() { probability = 3 }];

        var drawn = Enumerable.Range(0, 4000).Select(_ => Config.GetRandomItem(out _)).ToList();

        // The weights add up to 4, so the first item is expected in a quarter of the 4000 draws,
        // about 1000.
        Assert.InRange(drawn.Count(item => item == Config.GetItem(0)), 900, 1100);
        Assert.DoesNotContain(Config.GetItem(1), drawn);
    }

    [Fact]
    public void A_free_spin_that_is_closed_pays_nothing_and_costs_nothing()
    {
        using var game = Driver.Launch(Saves.Thriving.WithSpins(1).Winning(WheelItemType.Gems));
        game.TapAndSettle(game.Named("FreeSpin", game.OpenWheel()));
        game.CloseWindow();
        // Six seconds are enough for a spin to stop, so a prize that was still coming would have
        // changed the gems by now.
        game.Wait(6);

        Assert.Equal((1, 535, true), (game.FortuneWheel.FreeSpins, game.Profile.Gems, game.FortuneWheel.WindowOpened));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_spin_is_paid_once_and_refunded_only_if_the_game_ends_before_it_stops(bool stops)
    {
        using var game = Driver.Launch(NoSpins);
        var button = game.Named("GemSpin", game.OpenWheel());
        // The second tap must not charge again, and closing must not end a spin that has been paid
        // for.
        game.Tap(button);
        game.Tap(button);
        game.CloseWindow();
        Assert.True(game.Window<FortuneWheelWindow>().IsSpinning);
        Assert.Equal(535 - Rules.gemsPrice, game.Profile.Gems);

        game.Wait(stops ? 6 : 1);
        // The second relaunch would reveal a refund that is given twice.
        game.Relaunch();
        game.Relaunch();

        Assert.Equal((stops ? 535 - Rules.gemsPrice : 535, 0), (game.Profile.Gems, game.FortuneWheel.FreeSpins));
    }

    [Fact]
    public void The_buttons_follow_the_gems_and_the_spin_that_comes_back()
    {
        using var game = Driver.Launch(NoSpins.WithSaved("profile", new() { ["gems"] = 0 }));
        var window = game.OpenWheel();
        Assert.Equal(["VideoSpin"], UsableButtons(game));

        game.Profile.AddGems(Rules.gemsPrice);
        Assert.Equal(["GemSpin", "VideoSpin"], UsableButtons(game));

        // This brings the free spin that NoSpins has due in an hour. Its button then replaces the
        // other two, and the countdown starts over: with a cooldown of 8 hours the text reads
        // 07:59:5x after the short wait.
        game.Jump(TimeSpan.FromHours(1));
        game.Wait(1.5);
        Assert.Equal(["FreeSpin"], UsableButtons(game));
        Assert.Contains(game.Texts(window), text => text.Contains($"{Rules.FreeSpinCooldownHours - 1:00}:59:5", StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_spin_locks_the_window_until_it_ends_and_uses_no_free_spin()
    {
        using var game = Driver.Launch(NoSpins);
        var window = game.OpenWheel();
        game.Tap(game.Named("VideoSpin"));
        game.WatchVideo();
        game.Wait(1.1);
        Assert.Equal((true, false), (window.IsSpinning, window.CloseButton!.Interactable));
        Assert.Empty(UsableButtons(game));

        game.WaitForWheel();
        Assert.Equal((0, 0), (game.FortuneWheel.FreeSpins, game.FortuneWheel.AdSpins));
        Assert.Equal(["GemSpin"], UsableButtons(game));
        // The video spin has a cooldown of its own, which starts with its use.
        game.Jump(Rules.AdSpinCooldown);
        Assert.Equal(1, game.FortuneWheel.AdSpins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_that_is_closed_early_or_fails_to_start_frees_the_window(bool fails)
    {
        using var game = Driver.Launch(NoSpins);
        game.AdNetwork.FailsToShow = fails;
        var window = game.OpenWheel();
        game.Tap(game.Named("VideoSpin"));
        if (fails)
        {
            game.WaitUntil(WindowsController.IsShown<NoAdWindow>);
        }
        else
        {
            game.CloseVideoEarly();
        }

        // A video that was not watched to its end leaves its spin unspent.
        Assert.Equal((false, true, 1), (window.IsSpinning, window.CloseButton!.Interactable, game.FortuneWheel.AdSpins));
    }

    // The first spin is due in an hour, and the others eight hours apart.
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(12, 2, 5)]
    [InlineData(18, 3, 0)]
    [InlineData(900, 3, 0)]
    public void Spins_come_back_while_the_game_is_closed(int hoursAway, int spins, int hoursToNext)
    {
        using var game = Driver.Launch(NoSpins.With(() => Rules.FreeSpinCooldownHours = 8));

        // Spins fall due after 1, 9 and 17 hours. After 12 hours two have come and the third is 5
        // hours away; after 18 hours all three are there. Three is the limit, so 900 hours bring
        // no more and no cooldown runs.
        game.Relaunch(TimeSpan.FromHours(hoursAway));

        Assert.Equal(spins, game.FortuneWheel.FreeSpins);
        Assert.Equal(hoursToNext, game.FortuneWheel.GetCooldown(adSpinCooldown: false).TotalHours, tolerance: 0.01);
    }

    [Fact]
    public void No_count_falls_below_zero()
    {
        // In unchecked arithmetic, int.MinValue plus -5 wraps round to 2147483643, so the negative
        // counts must not simply be added.
        using var game = Driver.Launch(Saves.AfterTutorial.WithSpins(int.MinValue, video: -1, additional: -5));

        game.FortuneWheel.SpinFinished(SpinType.Normal);
        game.FortuneWheel.SpinFinished(SpinType.Ad);

        Assert.Equal((0, 0), (game.FortuneWheel.FreeSpins, game.FortuneWheel.AdSpins));
    }

    [Fact]
    public void Only_the_bigger_of_two_sectors_of_a_kind_is_drawn_richer()
    {
        FortuneWheelItem[] wheel =
        [
            new() { itemType = WheelItemType.Gems, parameter = 20 },
            new() { itemType = WheelItemType.Gems, parameter = 3 },
            new() { itemType = WheelItemType.TimeTravel, parameter = 1800 },
            new() { itemType = WheelItemType.TimeTravel, parameter = 7200 },
            new() { itemType = WheelItemType.Box, parameter = 1 },
            new() { itemType = WheelItemType.Gold },
        ];

        // A kind with one sector, such as the box or the gold here, has no bigger one and gives
        // false.
        Assert.Equal([true, false, false, true, false, false], wheel.Select(item => WheelPrize.IsBiggerOfItsKind(item, wheel)));
    }

    private static IEnumerable<string> UsableButtons(Driver game) => game.All<UIButton>(game.Window<FortuneWheelWindow>())
        .Where(button => button is { Interactable: true } and not CloseButton)
        .Select(button => button.Name);

    /// <summary>Checks that the farm has worked for that long, closes the notice, and gives the time as a sector shows it.</summary>
    private static string ConfirmTimeTravel(Driver game, int seconds, InfInt goldBefore)
    {
        var notice = game.Window<TimeTravelWindow>();
        Assert.Contains(Loc.Get("TimeTravelWindowText", seconds / 60), game.Texts(notice));
        // Gold that still lies on the farm counts as earned too, since the slots may not have been
        // collected.
        var earned = game.Profile.Gold + game.Farm.GetAllGoldAmount() - goldBefore;
        // Half of the time serves as a lower bound, which leaves room for rounding and partly
        // grown crops.
        Assert.True(earned > game.Farm.GetAmountOfGoldAfter(TimeSpan.FromSeconds(seconds / 2)) - game.Farm.GetAllGoldAmount());
        game.Settle();
        game.DismissInterstitials();
        game.TapAndSettle(game.Button("ButtonOk", notice));
        return Loc.Get("FortuneWheelWindowMinutes", seconds / 60);
    }
}
