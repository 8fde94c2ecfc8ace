/*
 * Checks the parts of the HUD that depend on time: the rain and likes timers, the offer and the
 * banjo man's countdown. The tests move the clock with Jump and mostly wait a little afterwards,
 * because the HUD needs running time to notice that something has ended.
 */
namespace Hayloft.Tests.UI;

public sealed class HudTimerTests
{
    [Fact]
    public void The_rain_timer_counts_down_and_leaves_with_the_rain()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        game.Profile.ActivateRain();
        // The jump leaves 62.5 seconds and the wait takes one more, so 61.5 remain, shown as
        // 00:01:01 with the fraction dropped.
        game.Jump(game.Profile.GetRainTimeToEnd() - TimeSpan.FromSeconds(62.5));
        game.Wait(1);
        Assert.Equal(["00:01:01"], game.Texts(game.Named("RainTimer")));

        game.Jump(TimeSpan.FromMinutes(2));
        game.Wait(1.5);
        Assert.Empty(game.All<HUDText>(game.Hud));
        Assert.False(game.Find<ButtonCloud>().IsRaining);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_adds_to_the_likes_timer_and_the_mode_stays(bool closesBeforeReward)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // The advert may close before or after it reports the reward, and both orders must give
        // the same result.
        game.AdNetwork.ClosesBeforeReward = closesBeforeReward;
        game.Profile.ActivateLikes();

        game.TapHud(HudButtons.LikeMode);
        game.TapHud(HudButtons.MoreLikes);
        game.WatchVideo();

        // Only the start of the text is compared, because the seconds depend on how long the video
        // steps took.
        Assert.Contains(game.Texts(game.Named("LikesTimer")), text => text.StartsWith("47:59", StringComparison.Ordinal));
        Assert.True(game.CanReach(game.HudButton(HudButtons.CloseMode)));
        Assert.Equal((false, false), (game.HasHudButton(HudButtons.Cloud), game.HasHudButton(HudButtons.Banjo)));
    }

    [Fact]
    public void A_reward_of_likes_that_comes_after_the_mode_was_left_takes_no_button_away()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        // The reward is raised by hand while no mode is on; it must start the likes without hiding
        // buttons as the like mode does.
        AdsManager.OnRewardedVideoFinished.Raise(true, VideoType.Likes);
        game.Wait(1);

        Assert.True(game.Profile.IsLikesActive());
        Assert.True(game.HasHudButton(HudButtons.Market));
    }

    [Fact]
    public void A_tune_that_begins_in_another_mode_has_no_cross_to_cut_it_short()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.TapHud(HudButtons.UpgradeMode);
        // The cross has to be there first, or its absence at the end would prove nothing.
        game.WaitUntil(() => game.HasHudButton(HudButtons.CloseMode));

        game.Profile.ActivateBanjoOldman();
        game.Wait(1);

        Assert.False(game.HasHudButton(HudButtons.CloseMode));
    }

    [Fact]
    public void The_offer_leaves_when_its_time_is_up()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.Profile.StartSpecialOffer();
        game.Settle();
        Assert.True(game.HasHudButton(HudButtons.Offer));

        // The jump ends exactly when the offer does, and the wait gives the HUD time to remove the
        // button.
        game.Jump(game.Profile.GetSpecialOfferTimeToEnd());
        game.Wait(1.5);

        Assert.False(game.HasHudButton(HudButtons.Offer));
    }

    [Fact]
    public void The_banjo_man_counts_his_last_seconds_and_gives_the_lesson_its_label_back()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Hud.ShowTutorialLabel("Lesson", withAnimation: false);
        var counted = new List<string>();

        game.Profile.ActivateBanjoOldman();
        // The tune takes the lesson's label away for as long as it lasts.
        Assert.Null(game.TutorText);
        var count = game.Find<OutlinedLabel>(game.Named("BanjoManTip"));
        // Each check of the condition also records the label, until the end window is shown.
        game.WaitUntil(() => Record(count.Text), 40);

        // Distinct drops the repeats but keeps the order of first appearance, so each second from
        // 6 to 0 has to be seen once and in turn.
        Assert.Equal([Loc.Get("BanjoManTipStart"), "6", "5", "4", "3", "2", "1", "0"], counted.Distinct());
        Assert.Equal("Lesson", game.TutorText);

        bool Record(string text)
        {
            counted.Add(text);
            return WindowsController.IsShown<BanjoEndWindow>();
        }
    }

    [Fact]
    public void A_tune_that_ran_out_during_a_sleep_ends_at_once()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Profile.ActivateBanjoOldman();

        game.Jump(TimeSpan.FromMinutes(1));

        // There is no wait after the jump: the end window must already be there when the game
        // wakes.
        Assert.True(WindowsController.IsShown<BanjoEndWindow>());
    }
}
