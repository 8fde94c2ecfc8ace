/*
 * Checks what logging in and out does to the gem bonus, the phone on the farm, the like mode and
 * the callback handed to Login. The tests start logged out and log in either through a button and
 * the network's dialog or directly with LogIn. Which way is taken matters: the offer of the social
 * button pays at once, while a plain LogIn leaves the bonus to be paid at the next tap on that
 * button.
 */
namespace Hayloft.Tests.Social;

public sealed class LoginTests
{
    [Fact]
    public void The_bonus_is_paid_for_the_first_log_in_that_succeeds_and_never_again()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var gems = game.Profile.Gems;
        // Opens the offer anew each time, since it has to come back after a declined log-in.
        void AcceptOffer()
        {
            game.TapHud(HudButtons.Social);
            game.TapAndSettle(game.Button("SocialLogIn", game.Window<FacebookLoginBonusWindow>()));
        }

        AcceptOffer();
        game.DeclineNetworkDialog();
        // A declined dialog must also end the login state, and no gems may have been paid.
        Assert.Equal((false, false, gems), (game.Social.IsLoggedIn, game.Social.IsInLoginState, game.Profile.Gems));

        AcceptOffer();
        game.AcceptLogIn();
        Assert.Equal(gems + 50, game.Profile.Gems);

        // Two more chances to pay twice: a second log-in and a fresh launch. The social button now
        // opens the gifts and not the offer.
        game.LogOut();
        game.LogIn();
        game.Relaunch();
        game.TapHud(HudButtons.Social);
        game.Window<GiftsWindow>();
        Assert.Equal(gems + 50, game.Profile.Gems);
    }

    [Fact]
    public void After_a_log_in_by_telephone_the_log_out_button_promises_nothing_and_the_social_button_pays()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var gems = game.Profile.Gems;
        Assert.Contains("+50", game.Texts(game.OpenSettings()));
        game.CloseWindow();

        // The log-in takes the promise off the settings button but pays nothing yet; the 50 gems
        // come with the tap on the social button below.
        game.LogIn();
        Assert.DoesNotContain("+50", game.Texts(game.OpenSettings()));
        Assert.Equal(gems, game.Profile.Gems);

        game.CloseWindow();
        game.TapHud(HudButtons.Social);
        Assert.Equal(gems + 50, game.Profile.Gems);
    }

    [Fact]
    public void The_phone_wakes_with_the_tutorial_and_rings_while_logged_out()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var phone = game.Find<PhoneButton>();
        var animation = game.Find<Skeleton>(phone);
        // Before the tutorial is completed the phone stays idle, and a tap on it must not begin a
        // log-in.
        game.Profile.TutorialState = TutorialStep.BuyFirstUpgrade;
        // A frame has to pass before the phone takes notice of the changed tutorial state.
        game.Step();
        game.Tap(phone);
        Assert.Equal(("Idle", false), (animation.Current, game.Social.IsInLoginState));

        game.Profile.TutorialState = TutorialStep.Completed;
        game.Step();
        Assert.Equal("Ring", animation.Current);
        game.LogIn();
        Assert.Equal("Idle", animation.Current);

        game.LogOut();
        Assert.Equal("Ring", animation.Current);
        game.Relaunch();
        Assert.False(game.Social.IsLoggedIn);
    }

    [Fact]
    public void Asking_for_likes_logs_in_first_and_then_raises_the_slots_income()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithPlanted(2, level: 5));
        // Read before the likes arrive, as the base for the 150 percent expected below.
        var income = game.Slot(1).GetIncome().Value;
        game.TapHud(HudButtons.LikeMode);
        game.Tap(game.Slot(1));
        game.AcceptLogIn();
        game.SendRequest(neighbours: 5);

        Assert.Equal(income * 150 / 100, game.Slot(1).GetIncome().Value);
        // The likes belong to the tapped slot alone; its neighbour gets none.
        Assert.False(game.Slot(0).HasLikes);
        game.TapHud(HudButtons.CloseMode);
        game.WaitUntil(() => game.All<Sprite>(game.Find<LikeFX>()).Any(sprite => sprite.Art?.Name == "heart"));
    }

    [Fact]
    public void Only_the_last_callback_runs_and_it_outlasts_a_failed_log_in()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var ran = new List<string>();
        SandboxNetwork.Instance.Intercept = _ => SocialScenarios.Failure;
        // Login keeps one callback, so the second call displaces the first. The failure neither
        // runs it nor drops it, and the next log-in that succeeds runs it once.
        game.Social.Login(() => ran.Add("first"));
        game.Social.Login(() => ran.Add("second"));
        game.WaitForNetwork();
        Assert.Empty(ran);

        SandboxNetwork.Instance.Intercept = null;
        game.LogIn();
        // A callback given while logged in is neither run at once nor kept for the next log-in,
        // which is why the list still holds one entry after the second LogIn.
        game.Social.Login(() => ran.Add("while logged in"));
        game.LogOut();
        game.LogIn();
        Assert.Equal(["second"], ran);
    }
}
