namespace Hayloft.Tests.Monetisation;

public sealed class InterstitialTests
{
    private static readonly Scenario Paced = Saves.AfterTutorial
        .WithSaved("adsManager", new() { ["interstitialDelay"] = 180 })
        .With(() => GameConfig.Instance.interstitial.period = 3);

    [Fact]
    public void Every_third_trigger_after_the_interval_is_the_games_own()
    {
        using var game = Driver.Launch(Paced);

        Assert.Equal("- network - network own network -", Triggers(game, 170, 10, 170, 10, 181, 0, 0));
        Assert.Equal(3, game.Events(SandboxAnalytics.AppEvents).Count(sent => sent == "InterstitialShown {}"));
    }

    [Fact]
    public void A_trigger_counts_and_restarts_the_interval_with_nothing_loaded()
    {
        using var game = Driver.Launch(Paced.With(() => SandboxAdNetwork.Instance.HasInterstitials = false));

        Assert.Equal("- - - - own", Triggers(game, 181, 0, 0, 181, 181));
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
        Assert.Equal("- - own - - own", Triggers(later, 0, 0, 0, 181, 0, 0));
    }

    [Fact]
    public void A_video_restarts_the_interval_and_the_banjo_man_is_never_interrupted()
    {
        using var game = Driver.Launch(Paced);
        game.Jump(TimeSpan.FromSeconds(181));
        game.AcceptBoostOffer(BanjoWindowMode.Rain);
        game.WatchVideo();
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
        using var game = Driver.Launch(Paced.With(() => GameConfig.Instance.interstitial.period = 1));
        game.Jump(TimeSpan.FromSeconds(181));
        game.TapHud(HudButtons.UpgradeMode);
        var window = game.Window<InterstitialWindow>();
        Assert.False(game.CanReach(window.CloseButton!));
        game.Wait(GameConfig.Instance.interstitial.timer);
        Assert.True(game.CanReach(window.CloseButton!));

        GameConfig.Instance.interstitial.period = 3;
        game.TapAndSettle(game.All<UIButton>(window).First());
        game.Pay();
        game.DismissInterstitials();
        game.Wait(2);

        Assert.True(game.Profile.AdsRemoved);
        game.Relaunch();
        Assert.Equal("- - -", Triggers(game, 181, 181, 181));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = Driver.Launch(Paced.With(() => SandboxAdNetwork.Instance.HasInterstitials = false));
        game.Wait(35);
        Assert.Equal(5, game.AdNetwork.InterstitialLoads);

        game.AdNetwork.HasInterstitials = true;
        game.WaitUntil(() => game.AdNetwork.IsInterstitialReady);
    }

    /// <summary>Opens and closes the market after each of these pauses, and tells what came with it.</summary>
    private static string Triggers(Driver game, params int[] pauses) => string.Join(' ', pauses.Select(seconds =>
    {
        game.Jump(TimeSpan.FromSeconds(seconds));
        game.TapAndSettle(game.HudButton(HudButtons.Market));
        var shown = game.All<InterstitialCard>().Any() ? "network" : WindowsController.TopWindow is InterstitialWindow ? "own" : "-";
        game.DismissInterstitials();
        game.CloseWindow();
        game.DismissInterstitials();
        return shown;
    }));
}
