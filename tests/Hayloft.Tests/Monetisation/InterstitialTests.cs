/*
 * Checks when interstitials appear and when they must stay away. Opening the market is the usual
 * trigger: Triggers moves the clock, opens the market and notes a network advert, the game's own
 * window or nothing. BringOwnWindow uses it to get just short of the own window and then leaves
 * that window open. The other tests put videos, purchases or failed loads around such triggers.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class InterstitialTests
{
    private static readonly Scenario Paced = Saves.AfterTutorial.WithShippedPacing();

    [Fact]
    public void Every_fourth_trigger_after_the_interval_is_the_games_own()
    {
        using var game = Driver.Launch(Paced);

        // The interval is 180 seconds: 170 is too early and 10 more completes it. Three network
        // adverts are followed by the own window, which does not restart the interval, so the next
        // trigger brings an advert with no pause at all. The last one comes too soon.
        Assert.Equal("- network - network network own network -", Triggers(game, 170, 10, 170, 10, 181, 181, 0, 0));
        Assert.Equal(4, game.Events(SandboxAnalytics.AppEvents).Count(sent => sent == "InterstitialShown {}"));
    }

    [Fact]
    public void A_trigger_counts_and_restarts_the_interval_with_nothing_loaded()
    {
        using var game = Driver.Launch(Paced.With(() => SandboxAdNetwork.Instance.HasInterstitials = false));

        // The triggers at 181, 181 and 181 count as the first three although nothing could be
        // shown, so the next is the own window. The two without a pause do not count, which shows
        // that the first restarted the interval.
        Assert.Equal("- - - - - own", Triggers(game, 181, 0, 0, 181, 181, 181));
    }

    [Fact]
    public void A_remote_delay_of_zero_is_kept_and_leaves_only_the_games_own()
    {
        using var game = Driver.Launch();
        Assert.Equal(180, AdsManager.Instance.InterstitialTimer);
        AdsManager.Instance.UpdateInterstitialTimer(0);
        var saved = File.ReadAllText(game.SavePath("adsManager"));
        game.Kill();

        using var later = Driver.Launch(Paced with { Files = new Dictionary<string, string>(Paced.Files) { ["adsManager"] = saved } });
        // With a delay of zero every trigger counts, so the fourth and eighth bring the own window
        // and the rest nothing. Had the delay gone back to 180, the fourth would have been a
        // network advert.
        Assert.Equal("- - - own - - - own", Triggers(later, 0, 0, 0, 181, 0, 0, 0, 0));
    }

    [Fact]
    public void A_video_restarts_the_interval_and_the_banjo_man_is_never_interrupted()
    {
        using var game = Driver.Launch(Paced);
        game.Jump(TimeSpan.FromSeconds(181));
        game.AcceptBoostOffer(BanjoWindowMode.Rain);
        game.WatchVideo();
        // The interval had already passed before the video, so only a restart by the video
        // explains that nothing comes.
        Assert.Equal("-", Triggers(game, 0));

        game.AcceptBoostOffer(BanjoWindowMode.BanjoOldman);
        game.WatchVideo();
        game.Jump(TimeSpan.FromSeconds(181));
        game.SkipToEndOfTune();
        Assert.Empty(game.All<InterstitialCard>());
    }

    [Fact]
    public void The_own_window_holds_its_cross_back_and_sells_an_end_to_interstitials()
    {
        using var game = Driver.Launch(Paced);
        var window = BringOwnWindow(game);
        Assert.False(game.CanReach(window.CloseButton!));
        game.Wait(GameConfig.Instance.interstitial.timer);
        Assert.True(game.CanReach(window.CloseButton!));

        game.TapAndSettle(game.All<UIButton>(window).First());
        Assert.Empty(game.All<InterstitialCard>());
        game.Pay();
        game.Wait(2);

        Assert.Empty(game.All<InterstitialCard>());
        Assert.IsType<UpgradesWindow>(WindowsController.TopWindow);
        Assert.True(game.Profile.AdsRemoved);
        game.CloseWindow();
        // Four triggers, because the fourth would otherwise be the own window. They are repeated
        // after a relaunch to show that the purchase was saved.
        Assert.Equal("- - - -", Triggers(game, 181, 181, 181, 181));
        game.Relaunch();
        Assert.Equal("- - - -", Triggers(game, 181, 181, 181, 181));
    }

    [Fact]
    public void A_lot_bought_right_after_the_own_window_brings_no_advert()
    {
        using var game = Driver.Launch(Paced);
        BringOwnWindow(game);
        // The own window leaves the interval expired, so the next trigger would bring an advert.
        // Neither the wait for the store nor the return to the market may act as one.
        game.DismissInterstitials();

        var lot = GameData.Instance.inAppLotsData.GetLot("vornprodgems100")!;
        // MarketOrder counts from 1, the position to scroll to from 0.
        game.TapAndSettle(game.ScrollTo(game.OpenMarket(UpgradeTab.Real), lot.MarketOrder - 1).BuyButton);
        Assert.IsType<WaitWindow>(WindowsController.TopWindow);
        Assert.Empty(game.All<InterstitialCard>());
        game.Pay();
        game.Wait(2);

        Assert.Empty(game.All<InterstitialCard>());
        Assert.IsType<UpgradesWindow>(WindowsController.TopWindow);
    }

    [Fact]
    public void An_offer_paid_for_as_the_interval_ends_brings_no_advert_with_its_boxes()
    {
        using var game = Driver.Launch(Saves.Thriving.WithOffer(0).WithShippedPacing());
        game.Jump(TimeSpan.FromSeconds(170));
        var window = game.OpenOffer();
        // 170 and 15 seconds make 185, so the interval runs out while the offer is open and an
        // advert is due when its boxes appear.
        game.Jump(TimeSpan.FromSeconds(15));

        game.TapAndSettle(window.BuyButton);
        game.Pay();

        Assert.IsType<GetPuzzlePartWindow>(WindowsController.TopWindow);
        Assert.Empty(game.All<InterstitialCard>());
        game.FinishBoxes();
        Assert.Empty(game.All<InterstitialCard>());
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = Driver.Launch(Paced.With(() => SandboxAdNetwork.Instance.HasInterstitials = false));
        // Nothing can load during these 35 seconds, and five attempts are made in them. Afterwards
        // a retry has to succeed without any trigger from the test.
        game.Wait(35);
        Assert.Equal(5, game.AdNetwork.InterstitialLoads);

        game.AdNetwork.HasInterstitials = true;
        game.WaitUntil(() => game.AdNetwork.IsInterstitialReady);
    }

    /// <summary>Opens the market once the interval has passed often enough for the game's own window to come with it.</summary>
    private static InterstitialWindow BringOwnWindow(Driver game)
    {
        var before = Enumerable.Repeat(181, GameConfig.Instance.interstitial.period - 1).ToArray();
        Assert.Equal(string.Join(' ', before.Select(_ => "network")), Triggers(game, before));
        // The last trigger is made by hand, since Triggers would dismiss the window that the
        // caller wants.
        game.Jump(TimeSpan.FromSeconds(181));
        game.TapAndSettle(game.HudButton(HudButtons.Market));
        return Assert.IsType<InterstitialWindow>(WindowsController.TopWindow);
    }

    /// <summary>Opens and closes the market after each of these pauses, and tells what came with it.</summary>
    private static string Triggers(Driver game, params int[] pauses) => string.Join(' ', pauses.Select(seconds =>
    {
        game.Jump(TimeSpan.FromSeconds(seconds));
        game.TapAndSettle(game.HudButton(HudButtons.Market));
        var shown = game.All<InterstitialCard>().Any() ? "network" : WindowsController.TopWindow is InterstitialWindow ? "own" : "-";
        game.DismissInterstitials();
        game.CloseWindow();
        // Closing the market can bring an advert as well. It is cleared here so that it does not
        // cover the next opening, and it is not part of the result.
        game.DismissInterstitials();
        return shown;
    }));
}
