/*
 * Drives the sandbox ad network through the places that offer a rewarded video, and checks that a
 * watched video pays once and that one closed early or missing pays nothing. Reach does the
 * groundwork for the theories over EveryVideoBothWays: it launches a save, plays to the place for
 * a VideoType, and returns one delegate that finds the button and one that counts the rewards
 * since. The other tests go to a single place themselves and change the network's delay or
 * availability there.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class RewardedVideoTests
{
    public static TheoryData<VideoType, bool> EveryVideoBothWays()
    {
        var data = new TheoryData<VideoType, bool>();
        // Unknown has no case in Reach and would end up at the fortune wheel, so it is left out. A
        // new enum value lands there too until it gets its own case.
        foreach (var type in Enum.GetValues<VideoType>().Where(type => type != VideoType.Unknown))
        {
            data.Add(type, false);
            data.Add(type, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryVideoBothWays))]
    public void A_video_pays_once_when_watched_and_nothing_when_closed_early(VideoType type, bool closesBeforeReward)
    {
        var (game, button, timesPaid) = Reach(type);
        // Reach hands the driver over inside a tuple, and a deconstruction cannot be a using
        // declaration, so this second variable takes care of the disposal.
        using var launched = game;
        // The setting stays on for both videos below, so the full watch has to pay under either
        // value.
        game.AdNetwork.ClosesBeforeReward = closesBeforeReward;

        game.Tap(button());
        game.CloseVideoEarly();
        Assert.Equal(0, timesPaid());

        game.Tap(button());
        game.WatchVideo();

        Assert.Equal(1, timesPaid());
        Assert.False(WindowsController.IsShown<AfterADWindow>());
        // Two videos were started but one line is expected, so the one closed early must not be
        // logged as shown.
        Assert.Single(game.Events(SandboxAnalytics.Google), hit => hit == $$"""AdsShown {"category":"Ads","label":"{{type}}"}""");
        Assert.Single(game.Events(SandboxAnalytics.AppEvents), "VideoShown {}");
    }

    [Fact]
    public void A_repeated_reward_notice_pays_nothing()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.BuyInMarket(UpgradeTab.Real);
        game.WatchVideo();

        // WatchVideo has already brought the reward, so this raises the notice again with no video
        // behind it. The save starts with 20 gems and a video gives 5, so a second payment would
        // show 30.
        IronSourceAds.OnAdsCallback.Raise(AdsCallbackType.VideoClosed, true);

        Assert.Equal(25, game.Profile.Gems);
    }

    [Theory]
    [InlineData("is gone")]
    [InlineData("fails to show")]
    [InlineData("never starts")]
    public void A_video_that_does_not_come_ends_in_the_notice(string trouble)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var offer = game.OpenBoostOffer(BanjoWindowMode.Rain);
        game.AdNetwork.IsRewardedVideoAvailable = trouble != "is gone";
        game.AdNetwork.FailsToShow = trouble == "fails to show";
        // With an endless delay the network reports nothing, so the notice can come only from the
        // game's own wait timer, which is why the wait below lasts that long in this case.
        game.AdNetwork.StartDelay = trouble == "never starts" ? float.PositiveInfinity : 0;

        game.TapAndSettle(offer.btnWatchAds);
        game.Wait(trouble == "never starts" ? GameConfig.Instance.adsWaitTimer : 0);

        Assert.Contains(Loc.Get("NoAdTitle"), game.Texts(game.Window<NoAdWindow>()));
        Assert.False(WindowsController.IsShown<AfterADWindow>());
        game.CloseWindow();
        // Waits the timer out once more after the notice is closed, because a timer left running
        // would bring the notice back.
        game.Wait(GameConfig.Instance.adsWaitTimer);
        Assert.False(WindowsController.IsShown<NoAdWindow>());
        Assert.False(game.Profile.IsRainActive());
    }

    /// <summary>
    /// The flag means something else here than in the first theory: false is no video available,
    /// true is an available video that never starts.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryVideoBothWays))]
    public void Every_reward_button_without_a_video_or_with_one_that_never_starts_ends_in_the_notice(VideoType type, bool neverStarts)
    {
        var (game, button, timesPaid) = Reach(type);
        using var launched = game;
        (game.AdNetwork.IsRewardedVideoAvailable, game.AdNetwork.StartDelay) = (neverStarts, neverStarts ? float.PositiveInfinity : 0);
        game.Settle();

        game.Tap(button());
        game.Wait(neverStarts ? GameConfig.Instance.adsWaitTimer + 0.5 : 0.5);

        Assert.Contains(Loc.Get("NoAdTitle"), game.Texts(game.Window<NoAdWindow>()));
        Assert.Equal(0, timesPaid());
    }

    [Fact]
    public void A_late_video_pays_its_own_reward_and_the_next_wait_still_ends()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // Three seconds more than the game waits, so the notice comes first and the video only
        // after it.
        game.AdNetwork.StartDelay = GameConfig.Instance.adsWaitTimer + 3;
        game.BuyInMarket(UpgradeTab.Real);
        game.Wait(GameConfig.Instance.adsWaitTimer);
        game.CloseWindow();
        game.CloseWindow();
        var offer = game.OpenBoostOffer(BanjoWindowMode.Rain);

        game.WatchVideo();
        // The video was asked for in the market but plays while the rain offer is open. It must
        // still pay the gems, 20 + 5 = 25, and no rain.
        Assert.Equal((25, false), (game.Profile.Gems, game.Profile.IsRainActive()));

        game.Tap(offer.btnWatchAds);
        // The second request must run into the notice after a wait of its own, and the video that
        // starts later must take that notice away.
        game.WaitUntil(WindowsController.IsShown<NoAdWindow>);
        game.WaitForVideo();
        Assert.False(WindowsController.IsShown<NoAdWindow>());
    }

    [Fact]
    public void A_video_that_starts_while_the_game_restarts_breaks_nothing()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // The short delay keeps the video pending until the restart below has begun.
        game.AdNetwork.StartDelay = 0.1f;
        var offer = game.OpenBoostOffer(BanjoWindowMode.Rain);
        game.Tap(offer.btnWatchAds);

        // As the developers' cheats do.
        DownloadController.RestartWithoutReset();
        game.WatchVideo();

        game.WaitUntil(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene);
        game.Settle();
        // A reachable plot shows that no leftover window or wait covers the farm.
        Assert.True(game.CanReach(game.Slot(0)));
    }

    private static (Driver Game, Func<Node> Button, Func<double> TimesPaid) Reach(VideoType type)
    {
        // No free spin and one video spin, so the wheel has to offer its advert button.
        var game = Driver.Launch(Saves.Thriving.WithGold(7).WithSpins(free: 0, video: 1));
        var (button, timesPaid) = Reach(game, type);
        return (game, button, timesPaid);
    }

    /// <summary>Plays to where a video is offered. Gives the button that starts it and the number of rewards paid since.</summary>
    private static (Func<Node> Button, Func<double> TimesPaid) Reach(Driver game, VideoType type)
    {
        var (config, paid) = (GameConfig.Instance, 0);
        switch (type)
        {
            case VideoType.CollectCrop:
                game.OpenHarvest();
                // The count is read from the game mode, so it can be only 0 or 1. The wheel's
                // count below has the same limit.
                return (() => game.Button("CollectCropSkip"), () => game.Farm.GameMode == GameMode.CollectCrop ? 1 : 0);
            case VideoType.BanjoMan:
                ProfileManager.OnBanjoOldman.Add(() => paid++);
                game.OpenBoostOffer(BanjoWindowMode.BanjoOldman);
                return (() => game.Button("BanjoButtonText"), () => paid);
            case VideoType.Rain:
                game.OpenBoostOffer(BanjoWindowMode.Rain);
                var shower = config.rain.GetRainDuration();
                // The rain has begun to run out by the time of the check, so the quotient lies
                // just under a whole number: 0.98 rounds to 1.
                return (() => game.Button("RainButtonText"), () => Math.Round(game.Profile.GetRainTimeToEnd() / shower));
            case VideoType.Gems:
                var (gems, pack) = (game.Profile.Gems, game.OpenMarket(UpgradeTab.Real).RowAt(0)!);
                return (() => pack.BuyButton, () => (double)(game.Profile.Gems - gems) / config.gemsForVideoSettings.GemsPerVideo);
            case VideoType.Likes:
                game.Profile.ActivateLikes();
                ProfileManager.OnLikes.Add(() => paid++);
                game.TapHud(HudButtons.LikeMode);
                return (() => game.HudButton(HudButtons.MoreLikes), () => paid);
            case VideoType.MultiplyOnStart:
                game.Relaunch(away: TimeSpan.FromHours(8));
                // Taken after the relaunch, so the earnings of the eight hours are not mistaken
                // for a reward. A doubled total then reads as 2 - 1 = 1 and an unchanged one as 1
                // - 1 = 0.
                var banked = game.Farm.GetAllGoldAmount().Value;
                return (() => game.Button("MultiplyOnStartButton"), () => (double)(game.Farm.GetAllGoldAmount().Value / banked) - 1);
            case VideoType.FreeUpgrade:
                UpgradeManager.OnBuyUpgradeEvent.Add(_ => paid++);
                game.Market.AdsUpgradeTimer = null;
                // This delegate does more than look up a button: each call opens the market and
                // taps the free upgrade to reach the purchase window, so call it once for each
                // tap.
                return (() =>
                {
                    game.TapAndSettle(game.OpenMarket(UpgradeTab.Gold).RowAt(0)!.FreeForAdsButton);
                    return game.Button("PurchaseForAdButton");
                }, () => paid);
            default:
                game.OpenWheel();
                return (() => game.Button("FortuneWheelWindowAdButton"),
                    () => WindowsController.IsShown<FortuneWheelWindow>() && game.Window<FortuneWheelWindow>().IsSpinning ? 1 : 0);
        }
    }
}
