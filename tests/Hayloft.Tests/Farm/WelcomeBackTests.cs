/*
 * Checks the gold that slots bank while the game is closed, and the offer to double it for a
 * video. ComeBackTo launches a scenario and relaunches it after an absence, so a test usually
 * begins with the player just returned. The tests then watch, ignore or close the offer, and
 * several restart the game to see what was saved.
 */
namespace Hayloft.Tests.Farm;

public sealed class WelcomeBackTests
{
    [Fact]
    public void After_eight_hours_a_video_doubles_exactly_what_was_banked()
    {
        // The apple tree's ten-minute cycle does not end during the video, so its bank stands still.
        using var game = ComeBackTo(Saves.Thriving.WithSlot(8, new() { ["hasAutoClick"] = true }));
        // Taken before the video: the whole farm's bank as the window shows it, the bank of slot 8
        // alone, and the player's own gold.
        var (banked, tree, purse) = (game.Farm.GetAllGoldAmount(), game.Slot(8).GetModel().GetGoldAmount().Value, game.Profile.Gold.Value);
        Assert.Contains(Loc.Get("MultiplyOnStartDesc", banked), game.Texts());

        game.Tap(game.Button("MultiplyOnStartButton"));
        game.WatchVideo();
        game.WaitForCountUp();
        Assert.Contains(Loc.Get("BanjoEndDesc", banked * 2), game.Texts());
        game.TapAndSettle(game.Button("ButtonOk"));

        game.Kill();
        game.Start();
        Assert.True(tree > 0);
        // The doubled gold stays in the slot's bank and the purse is unchanged. The check that the
        // tree had earned something keeps this from passing as zero equals zero.
        Assert.Equal((tree * 2, purse), (game.Slot(8).GetModel().GetGoldAmount().Value, game.Profile.Gold.Value));
    }

    [Fact]
    public void Without_a_video_the_offer_gives_up_until_one_arrives_and_is_made_only_once()
    {
        using var game = ComeBackTo(Saves.AfterTutorial.With(() => SandboxAdNetwork.Instance.IsRewardedVideoAvailable = false));
        var offer = game.Button("MultiplyOnStartButton");
        Assert.False(offer.Interactable);
        game.Wait(GameConfig.Instance.multiplyOnStart.adWaitTime);
        // After the waiting time the offer disappears and the plain button can be reached, so the
        // player is not stuck without a video.
        Assert.Equal((false, true), (offer.IsActiveInScene, game.CanReach(game.Button("ButtonOk"))));

        game.AdNetwork.IsRewardedVideoAvailable = true;
        game.Settle();
        game.Tap(offer);
        game.WatchVideo();

        // Availability goes off and on again after the video was watched. That change brought the
        // offer back earlier, but must not do so once it has been used.
        game.AdNetwork.IsRewardedVideoAvailable = false;
        game.Step();
        game.AdNetwork.IsRewardedVideoAvailable = true;
        game.WaitForCountUp();
        Assert.False(offer.IsActiveInScene);
    }

    [Fact]
    public void An_offer_closed_in_mid_count_starts_afresh_next_time()
    {
        using var game = ComeBackTo(Saves.AfterTutorial with { IsEditor = true });
        game.Tap(game.Button("MultiplyOnStartButton"));
        game.CloseWindow();

        // The second absence is a pause, not a restart, so whatever the interrupted count did to
        // the label could still be there. Full alpha and a scale of 1 show that it was reset.
        game.Pause();
        game.Jump(TimeSpan.FromHours(2));
        game.Resume();
        game.Wait(3);

        var text = game.All<Label>().Single(label => label.Text.StartsWith("While you were away", StringComparison.Ordinal));
        Assert.Equal((1, 1, true), (text.Alpha, text.Scale.X, game.CanReach(game.Button("MultiplyOnStartButton"))));
    }

    /// <summary>
    /// With the video watched, the restart finds twice the bank and no offer. Without it, the offer
    /// returns but the bank is the same, so the three hours are not paid a second time.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_kill_right_after_the_video_keeps_the_doubled_gold_and_the_absence_is_paid_once(bool watched, bool isOfferedAgain)
    {
        using var game = ComeBackTo(Saves.Thriving, TimeSpan.FromHours(3));
        var banked = game.Farm.GetAllGoldAmount().Value;
        if (watched)
        {
            game.Tap(game.Button("MultiplyOnStartButton"));
            game.WatchVideo();
        }

        game.Kill();
        game.Start();

        Assert.Equal(isOfferedAgain, WindowsController.IsShown<MultiplyOnStartWindow>());
        Assert.Equal(watched ? banked * 2 : banked, game.Farm.GetAllGoldAmount().Value);
    }

    [Fact]
    public void A_farm_that_earned_nothing_while_away_is_not_offered_to_double_it()
    {
        using var game = ComeBackTo(Saves.AfterTutorial.WithSlot(0, new() { ["isEmpty"] = true }));

        Assert.Equal(0, game.Farm.GetAllGoldAmount().Value);
        Assert.False(WindowsController.IsShown<MultiplyOnStartWindow>());
    }

    private static Driver ComeBackTo(Scenario scenario, TimeSpan? away = null)
    {
        var game = Driver.Launch(scenario);
        game.Relaunch(away ?? TimeSpan.FromHours(8));
        return game;
    }
}
