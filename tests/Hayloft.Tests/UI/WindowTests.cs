/*
 * Checks how windows open, close, replace each other and block the farm and the HUD behind them.
 * The tests call the static WindowsController or tap through the driver, and use the difference
 * between settling and not settling: without it they look at the middle of an animation, with it
 * at the state afterwards.
 */
using WindowType = Hayloft.Game.UI.ButtonWindow.WindowType;

namespace Hayloft.Tests.UI;

public sealed class WindowTests
{
    [Fact]
    public void Every_window_class_is_in_the_scene()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // The classes are found by reflection, so a new window that is missing from the scene
        // fails here without being listed.
        var classes = typeof(BaseWindow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseWindow)) && !type.IsAbstract);

        Assert.All(classes, type => Assert.NotNull(WindowsController.GetWindowWithType(type)));
    }

    [Fact]
    public void A_window_is_visible_from_the_end_of_one_animation_to_the_end_of_the_other_and_is_announced_once()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var events = new List<string>();
        WindowsController.OnWindowShow.Add(_ => events.Add("show"));
        WindowsController.OnWindowHide.Add(_ => events.Add("hide"));
        var states = new List<(bool Listed, bool Visible)>();

        foreach (var change in new Action[] { WindowsController.Show<NoFocusWindow>, WindowsController.Hide<NoFocusWindow> })
        {
            // Each change is asked for twice, so a repeated request must not raise a second event.
            change();
            change();
            Record();
            game.Settle();
            Record();
        }

        // Listing changes at once and visibility at the end of the animation. After Show the
        // window is listed but not yet visible, then both; after Hide it is no longer listed but
        // still visible, then neither.
        Assert.Equal([(true, false), (true, true), (false, true), (false, false)], states);
        Assert.Equal(["show", "hide"], events);

        void Record() => states.Add((WindowsController.IsAnyWindowOpened(), WindowsController.IsWindowOpened(WindowType.NoFocusWindow)));
    }

    [Fact]
    public void A_window_shown_again_while_it_leaves_stays_and_can_be_closed()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        WindowsController.Show<NoFocusWindow>();
        game.Settle();
        game.Tap(game.Button("ButtonOk"));

        // The tap above has started the closing and nothing has settled, so this request meets the
        // window on its way out. The slot being out of reach a second later shows that the old
        // closing did not finish after all.
        WindowsController.Show<NoFocusWindow>();
        game.Wait(1);
        Assert.False(game.CanReach(game.Slot(0)));
        game.CloseWindow();

        Assert.True(game.CanReach(game.Slot(0)));
    }

    [Fact]
    public void Opening_a_window_is_a_save_point()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.Profile.AddGems(5);

        game.TapHud(HudButtons.SeedsPlus);
        game.Kill();
        game.Start();

        // The save holds 20 gems and 5 were added before the window opened, so 25 after the kill
        // means that the opening wrote them down.
        Assert.Equal(25, game.Profile.Gems);
    }

    /// <summary>
    /// A "+" asks for the window, a "-" takes one request back and a "t" waits past its timer. In
    /// "+t-++-" the timer clears the count, the "-" leaves it at 0, and two requests less one keep
    /// the window open; a count of -1 would have closed it. In "++t+-" old requests kept past the
    /// timer would wrongly leave it open.
    /// </summary>
    [Theory]
    [InlineData("++-", true)]
    [InlineData("++--", false)]
    [InlineData("--+-", false)]
    [InlineData("++t", false)]
    [InlineData("++t+-", false)]
    [InlineData("+t-++-", true)]
    public void The_wait_window_counts_its_requests_but_not_below_zero_nor_past_its_timer(string script, bool isOpen)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        foreach (var step in script)
        {
            Action act = step switch
            {
                '+' => WindowsController.ShowWaitWindow,
                '-' => WindowsController.HideWaitWindow,
                _ => () => game.Wait(GameConfig.Instance.waitWindowTimer + 1),
            };
            act();
        }

        Assert.Equal(isOpen, WindowsController.IsShown<WaitWindow>());
    }

    [Theory]
    [InlineData(HudButtons.Puzzles)]
    [InlineData(HudButtons.Market)]
    public void A_player_short_of_gems_is_led_to_the_gem_lots(string from)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.TapHud(from);
        WindowsController.Show<NotEnoughWindow>();
        game.Settle();

        game.TapAndSettle(game.Button("NotEnoughButton"));

        // Only the window with the lots may remain: the message and the window it was opened over
        // are gone. From the market that window was open already, so there it is the tab that has
        // to change.
        Assert.Equal(1, WindowsController.GetOpenedWindowsCount());
        Assert.Equal((int)UpgradeTab.Real, game.Find<TabControl>(game.Window<UpgradesWindow>()).SelectedIndex);
    }

    [Fact]
    public void Closing_the_news_of_the_locations_is_the_last_step_of_progress()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        WindowsController.Show<LocationsUnlockWindow>();
        game.Settle();

        game.CloseWindow();

        Assert.Equal(ProgressStep.ChangeLocation, game.Profile.Progress);
    }

    [Fact]
    public void A_HUD_button_takes_no_tap_while_it_comes_or_goes_and_ends_as_last_asked()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var button = game.Hud.GetUpgradesButton();

        button.Hide();
        game.Tap(button);
        button.Show();
        game.Wait(0.1);
        // The button was asked back in the middle of its hiding, and 0.1 seconds later it must
        // still refuse input. The second Hide interrupts that return in the same way.
        Assert.False(button.interactable);
        button.Hide();
        game.Tap(button);
        Assert.False(WindowsController.IsAnyWindowOpened());

        button.Show();
        game.TapHud(HudButtons.Market);
        // The last request was Show, so the button must end up usable although an unfinished Hide
        // came just before it.
        Assert.True(WindowsController.IsShown<UpgradesWindow>());
    }

    [Fact]
    public void The_HUD_does_not_flash_up_between_one_window_and_the_next()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.OpenSettings();

        game.Tap(game.Button("ButtonDevelopers"));

        // There is no settling after the tap, so this looks at the moment when the settings are
        // leaving and the next window is not yet there.
        Assert.False(game.HasHudButton(HudButtons.Market));
    }
}
