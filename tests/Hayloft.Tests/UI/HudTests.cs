/*
 * Checks which HUD buttons, counters and badges are shown for a given progress, mode, location and
 * stock, and that the buttons lead where they should. The tests launch a save, act through the HUD
 * or directly on the profile and farm, and then ask the driver which buttons exist. Several open
 * and close a window on purpose, since that makes the HUD derive its look again and would bring
 * back a button that ought to stay hidden.
 */
using static Hayloft.Game.UI.HudButtons;

namespace Hayloft.Tests.UI;

public sealed class HudTests
{
    /// <summary>
    /// The order matters: the progress test takes ranges of this list, and so does its expected
    /// result.
    /// </summary>
    private static readonly string[] Revealed =
    [
        HudButtons.Settings, UpgradeMode, GemsPlus, Market, LikeMode, HudButtons.Cloud, HudButtons.Social,
        Banjo, Wheel, Puzzles, Space, Season,
    ];

    /// <summary>
    /// The numbers are a range of Revealed with its end left out. For example, 1 to 6 means
    /// UpgradeMode up to Cloud, without Settings, which is shown only in the first two steps listed
    /// here.
    /// </summary>
    [Theory]
    [InlineData(ProgressStep.Start, 0, 1)]
    [InlineData(ProgressStep.UpgradeMode, 0, 2)]
    [InlineData(ProgressStep.UpgradeMarketRainLikes, 1, 6)]
    [InlineData(ProgressStep.ActivateCloud, 1, 7)]
    [InlineData(ProgressStep.BanjoManSeeds, 1, 8)]
    [InlineData(ProgressStep.FortuneWheel, 1, 9)]
    [InlineData(ProgressStep.Puzzles, 1, 12)]
    public void Each_step_of_progress_reveals_its_buttons_within_reach(ProgressStep step, int from, int to)
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["progress"] = step.ToString() }));
        game.Settle();

        // Filtering the whole list also proves that no button outside the range is shown.
        Assert.Equal(Revealed[from..to], Revealed.Where(game.HasHudButton));
        Assert.All(Revealed[from..to], name => Assert.True(game.CanReach(game.HudButton(name)), name));
    }

    [Theory]
    [InlineData(UpgradeMode, GameMode.Upgrade)]
    [InlineData(LikeMode, GameMode.Like)]
    public void A_mode_clears_the_bar_survives_a_window_and_is_left_by_its_late_cross(string button, GameMode mode)
    {
        using var game = Driver.Launch(Saves.Thriving);

        game.TapHud(button);
        Assert.Equal(mode, game.Farm.GameMode);
        // CloseMode is in this list as well because the cross appears only some time after the
        // mode has begun.
        Assert.DoesNotContain([CloseMode, Market, HudButtons.Cloud, Banjo, Harvest, Wheel], game.HasHudButton);

        // Closing this window makes the HUD derive its look again, and the mode must still keep
        // the market hidden.
        game.TapHud(SeedsPlus);
        game.CloseWindow();
        Assert.False(game.HasHudButton(Market));

        game.TapHud(CloseMode);
        Assert.Equal(GameMode.Normal, game.Farm.GameMode);
        Assert.False(game.HasHudButton(CloseMode));
        Assert.All([Market, HudButtons.Cloud, Banjo, Harvest], name => Assert.True(game.HasHudButton(name), name));
    }

    [Fact]
    public void A_mode_that_ends_before_its_cross_is_due_leaves_no_cross_over_the_buttons()
    {
        using var game = Driver.Launch(Saves.Thriving);

        game.TapHud(UpgradeMode);
        // The mode is ended directly, before its cross has appeared; the wait then passes the
        // moment when the cross would have come.
        game.Farm.GameMode = GameMode.Normal;
        game.Wait(1);

        Assert.False(game.HasHudButton(CloseMode));
    }

    [Fact]
    public void The_location_buttons_lead_everywhere_and_back_from_space()
    {
        using var game = Driver.Launch(Saves.Thriving);
        var visited = new List<(int, bool, string?)>();

        foreach (var button in new[] { Season, Season, Space, Space })
        {
            game.TapHud(button);
            game.Wait(2);
            // An advert may follow the journey and would cover the button tapped next.
            game.DismissInterstitials();

            // A window makes the HUD derive its look again.
            game.TapHud(SeedsPlus);
            game.DismissInterstitials();
            game.CloseWindow();
            visited.Add((game.Farm.CurrentLocation, game.HasHudButton(Season), game.Find<Sprite>(game.HudButton(Space)).Art?.Name));
        }

        // Season switches between locations 0 and 1. Space leads to 2, where the season button is
        // gone and the rocket becomes the earth, and then back to 0.
        Assert.Equal([(1, true, "rocket"), (0, true, "rocket"), (2, false, "earth"), (0, true, "rocket")], visited);
    }

    [Fact]
    public void A_location_button_explains_itself_until_enough_plots_are_filled()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        game.TapHud(Space);

        Assert.IsType<LocationsNotOpenedWindow>(WindowsController.TopWindow);
        Assert.Equal(0, game.Farm.CurrentLocation);
    }

    [Fact]
    public void The_rocket_flies_home_from_a_location_that_has_closed_and_lost_its_button()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Travel(Space);
        game.Farm.ResetOnCrop();
        // At this step the HUD has no Space button, as the ranges above show. The market window
        // then makes the HUD apply that while the farm is still in space.
        game.Profile.Progress = ProgressStep.ActivateCloud;
        game.OpenMarket();
        game.CloseWindow();

        // The same journey must now lead home, or the player would be stuck in a closed location.
        game.Travel(Space);

        Assert.Equal(FarmLocation.Summer, game.Farm.CurrentLocation);
    }

    [Fact]
    public void The_counters_follow_the_profile_but_for_silent_gems()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        game.Profile.AddGold(new(-250));
        game.Profile.AddSeeds(new(7));
        game.Profile.AddGems(5);
        game.Profile.AddGems(100, silent: true);

        // The save starts with 1000 gold and 20 gems, so 750 and 25 are expected; the silent 100
        // gems do not reach the counter.
        Assert.Equal(("750", "7", "25"), (game.CounterText("Gold"), game.CounterText("Seeds"), game.CounterText("Gems")));
    }

    [Fact]
    public void The_badges_follow_the_boxes_and_what_the_gold_can_buy()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(3));
        Assert.Equal(["3"], game.Texts(game.HudButton(Puzzles)));

        game.Puzzles.AddBoxFromGift();
        Assert.Equal(["4"], game.Texts(game.HudButton(Puzzles)));

        // This takes the gold to zero, so nothing in the market can be bought and the mark must
        // go. Giving it back brings the mark again.
        game.Profile.AddGold(new(-1000));
        game.Settle();
        Assert.Empty(game.Texts(game.HudButton(Market)));

        game.Profile.AddGold(new(1000));
        Assert.Equal(["!"], game.Texts(game.HudButton(Market)));
    }

    [Fact]
    public void The_social_button_offers_the_bonus_then_logs_in_then_opens_the_gifts()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        game.TapHud(HudButtons.Social);
        Assert.IsType<FacebookLoginBonusWindow>(WindowsController.TopWindow);
        game.CloseWindow();

        // Once the bonus counts as received, the same button goes to the login, and after that to
        // the gifts.
        game.Profile.FacebookLoginBonusReceived = true;
        game.TapHud(HudButtons.Social);
        game.AcceptLogIn();
        game.TapHud(HudButtons.Social);

        Assert.IsType<GiftsWindow>(WindowsController.TopWindow);
    }

    [Fact]
    public void The_cloud_and_the_banjo_man_come_and_go_with_the_videos()
    {
        using var game = Driver.Launch(Saves.Thriving);

        // Unavailable comes first, so the buttons have to leave and then also return.
        foreach (var isAvailable in new[] { false, true })
        {
            game.AdNetwork.IsRewardedVideoAvailable = isAvailable;
            game.Wait(1);
            Assert.Equal((isAvailable, isAvailable), (game.HasHudButton(HudButtons.Cloud), game.HasHudButton(Banjo)));
        }
    }
}
