/*
 * Follows a harvest from the crop timer to the seeds it yields. OpenHarvest shows the window, its
 * collect button or a watched video starts the reaping, Reap carries it out, and TakeSeeds ends
 * it. The seeds and the emptied farm count only from that last step, so the tests stop the game on
 * either side of it and compare what the next start finds.
 */
namespace Hayloft.Tests.Farm;

public sealed class HarvestTests
{
    private static readonly Scenario Ripe = Saves.Thriving.WithRipeCrop();

    /// <summary>
    /// The purchases beforehand move both shelves, so that the harvest has something to reset or
    /// keep. The kill straight after TakeSeeds leaves no later step to save the result: 5400 + 974
    /// = 6374 seeds.
    /// </summary>
    [Fact]
    public void A_harvest_turns_the_run_into_seeds_and_is_saved_at_once()
    {
        using var game = Driver.Launch(Ripe);
        game.BuyInMarket(UpgradeTab.Gold);
        game.BuyInMarket(UpgradeTab.Gems);
        game.CloseWindow();

        game.TapAndSettle(game.OpenHarvest().GetCollectButton());
        game.Reap();
        Assert.Contains("Seeds: +974", game.Texts(game.TakeSeeds()));
        game.Kill();
        game.Start();

        Assert.Equal(("6374", "0"), (game.Profile.Seeds.ToFullString(), game.Profile.Gold.ToFullString()));
        Assert.Equal(0, game.Farm.CountSlotsWithGoods());
        // Planted first, because an offer for a slot is listed once that slot has goods.
        game.Plant(0);
        Assert.Equal(101, game.Market.GetFirstUpgrade(ResourceType.Gold)!.Data.GetId());
        // The multiplier cost 150 before it was bought, so its raised price outlives the harvest,
        // unlike the gold and the goods.
        Assert.Equal(300, game.Market.GetFirstUpgrade(ResourceType.Gems)!.PriceGems);
    }

    [Fact]
    public void After_the_splash_the_counter_is_right_and_the_farm_can_be_planted_again()
    {
        // With hundredths, the steps of the count-up do not add up to the gain.
        var earned = new InfInt(900_000_000_000, modulo: 50).Serialize();
        // Starting from zero seeds, the counter has to show exactly what this harvest gained.
        using var game = Driver.Launch(Ripe.WithSaved("profile", new() { ["seeds"] = Saves.Amount(0), ["goldInSession"] = earned }));

        game.Harvest();
        game.Plant(0);

        Assert.Equal((GameMode.Normal, 1), (game.Farm.GameMode, game.Farm.CountSlotsWithGoods()));
        Assert.Equal(game.Profile.Seeds.ToFullString(), game.CounterText("Seeds"));
        Assert.False(game.Hud.GetCropButton().Active);
    }

    /// <summary>
    /// Both ways out come after Reap but before TakeSeeds. Even an orderly Quit must not store the
    /// half-reaped farm, so the 5400 seeds and nine planted slots return.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_harvest_that_is_cut_short_never_happened(bool isKilled)
    {
        using var game = Driver.Launch(Ripe);
        game.TapAndSettle(game.OpenHarvest().GetCollectButton());
        game.Reap();

        (isKilled ? game.Kill : (Action)game.Quit)();
        game.Start();

        Assert.Equal(("5400", 9), (game.Profile.Seeds.ToFullString(), game.Farm.CountSlotsWithGoods()));
    }

    /// <summary>
    /// The two hours pass while the game is paused in the middle of a harvest, and the wait
    /// afterwards gives an offer time to appear.
    /// </summary>
    [Fact]
    public void Coming_back_to_a_harvest_brings_no_offers()
    {
        using var game = Driver.Launch(Ripe);
        game.TapAndSettle(game.OpenHarvest().GetCollectButton());

        game.Pause();
        game.Jump(TimeSpan.FromHours(2));
        game.Resume();
        game.Wait(2);

        Assert.Empty(game.All<CrossPromoButton>());
        Assert.Null(WindowsController.TopWindow);
    }

    [Theory]
    [InlineData(Edition.Standard, true)]
    [InlineData(Edition.FreePro, true)]
    [InlineData(Edition.Pro, false)]
    public void The_crop_ripens_on_a_timer_except_in_the_paid_edition(Edition edition, bool waits)
    {
        using var game = Driver.Launch(Saves.Thriving with { Edition = edition });
        var collect = game.OpenHarvest().GetCollectButton();
        Assert.Equal(!waits, collect.Active);

        game.Jump(TimeSpan.FromHours(2));
        // The button is brought up to date as the game runs, so the jump needs a moment of play
        // after it.
        game.Wait(1);

        Assert.True(collect.Active);
    }

    /// <summary>
    /// Three tries with different ends: no video to show, a video closed early, and a video watched
    /// to its end. The harvest window is opened again after the first, but it is still there after
    /// the second, so the last try taps the button directly.
    /// </summary>
    [Fact]
    public void Only_a_whole_video_skips_the_timer()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.OpenHarvest();
        game.AdNetwork.IsRewardedVideoAvailable = false;
        game.TapAndSettle(game.Button("CollectCropSkip"));
        game.TapAndSettle(game.Button("ButtonOk", game.Window<NoAdWindow>()));

        game.AdNetwork.IsRewardedVideoAvailable = true;
        game.OpenHarvest();
        game.Tap(game.Button("CollectCropSkip"));
        game.CloseVideoEarly();
        Assert.Equal(GameMode.Normal, game.Farm.GameMode);

        // Another video can't be shown at once after the last, so the next tap has to wait for
        // CanShowVideo.
        game.WaitUntil(AdsManager.Instance.CanShowVideo);
        game.Tap(game.Button("CollectCropSkip"));
        game.WatchVideo();
        Assert.Equal(GameMode.CollectCrop, game.Farm.GameMode);
    }

    /// <summary>
    /// With slot 0 emptied there is nothing to reap, so Reap is not called, and the finish window
    /// must come by itself. Asking for that window is the check.
    /// </summary>
    [Fact]
    public void A_harvest_of_a_bare_location_still_ends()
    {
        using var game = Driver.Launch(Saves.AfterTutorial
            .WithSlot(0, new() { ["isEmpty"] = true })
            .WithSaved("profile", new() { ["cropTimerStart"] = Saves.New.Start.ToUnixTimeMilliseconds() }));
        game.OpenHarvest();

        game.Tap(game.Button("CollectCropSkip"));
        game.WatchVideo();

        game.Window<FinishCollectCropWindow>();
    }

    [Fact]
    public void The_seed_info_multiplies_seeds_by_their_strength()
    {
        // Single fails if the shot is missing or its name is used twice.
        using var game = Shot.All.Single(shot => shot.Name == "harvest-seed-info").Stage(Loc.Fallback);

        // 5400 seeds at 2% each come to 10,800%, shown shortened with the decimal comma.
        Assert.Equal(["2%", "10,8 K%"], game.Texts(game.Window<SeedInfoWindow>()).Where(text => text.EndsWith('%')));
        Assert.Equal("5400", game.Profile.Seeds.ToFullString());
    }
}
