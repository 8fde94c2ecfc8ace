/*
 * Plays the two boosts, the banjo man and the rain, through the real windows of a launched game.
 * In the standard and free pro editions an offer is accepted by watching a video, and the tests
 * compare the factor promised in the window with what is paid. In the pro edition the player must
 * tap the performer often enough instead. Each test launches its own game from a saved state, and
 * amounts are read before the tap that changes them.
 */
namespace Hayloft.Tests.Farm;

public sealed class BoostTests
{
    private const BanjoWindowMode Banjo = BanjoWindowMode.BanjoOldman;
    private const BanjoWindowMode Rain = BanjoWindowMode.Rain;

    private static readonly Scenario Pro = Saves.AfterTutorial with { Edition = Edition.Pro };

    /// <summary>
    /// The factor must show up twice: in the offer's texts and in the sum named when the tune has
    /// ended.
    /// </summary>
    [Theory]
    [InlineData(Edition.Standard, 3)]
    [InlineData(Edition.FreePro, 5)]
    public void The_banjo_man_pays_what_he_promises_and_counts_it_up(Edition edition, int factor)
    {
        using var game = Driver.Launch(Saves.AfterTutorial with { Edition = edition });
        AssertPromises(game, game.OpenBoostOffer(Banjo), factor);
        game.Tap(game.Window<BanjoWindow>().btnWatchAds);
        game.WatchVideo();
        // Kept from here on, so that the same glow can be checked again after the tune, when it
        // must be off.
        var glow = game.Find<BanjoManGlow>().banjoManGlow;
        Assert.True(glow.Active);

        // Read before the slot is tapped, as the tap collects the gold. With 10 banked and a
        // factor of 3, the closing window must name 30.
        var banked = new InfInt(game.Slot(0).GetModel().GetGoldAmount());
        game.Tap(game.Slot(0));
        game.SkipToEndOfTune();
        game.WaitForCountUp();

        // Without gold in the slot any factor would give zero and the check below would prove
        // nothing.
        Assert.True(banked.Value > 0);
        Assert.Contains(Loc.Get("BanjoEndDesc", banked * factor), game.Texts(game.Window<BanjoEndWindow>()));
        game.TapAndSettle(game.Button("ButtonOk"));
        Assert.Equal((GameMode.Normal, false), (game.Farm.GameMode, glow.Active));
    }

    /// <summary>
    /// An offer bought raises the factor by one, and the free pro edition pays one more than the
    /// standard one: 2 and 3 against 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(Edition.Standard, 0, 2)]
    [InlineData(Edition.Standard, 1, 3)]
    [InlineData(Edition.FreePro, 0, 3)]
    [InlineData(Edition.FreePro, 1, 4)]
    public void The_rain_pays_what_it_promises_until_it_ends(Edition edition, int offersBought, int factor)
    {
        using var game = Driver.Launch(
            Saves.AfterTutorial.WithSaved("profile", new() { ["specialOfferIndex"] = offersBought }) with { Edition = edition });
        // The income before the rain, against which both the raised income and the return to
        // normal are measured.
        var dry = game.Slot(0).GetModel().GetIncome().Value;
        AssertPromises(game, game.OpenBoostOffer(Rain), factor);
        game.Tap(game.Window<BanjoWindow>().btnWatchAds);
        game.WatchVideo();

        Assert.Equal((dry * factor, true, true), State());
        // Jumps past the end of the rain; the short wait then gives the cloud and the rainfall
        // frames in which to stop.
        game.Jump(TimeSpan.FromHours(4));
        game.Wait(1.5);
        Assert.Equal((dry, false, false), State());

        (BigInteger, bool, bool) State() =>
            (game.Slot(0).GetModel().GetIncome().Value, game.Find<ButtonCloud>().IsRaining, game.Find<Rainfall>().IsPlaying);
    }

    [Fact]
    public void With_adverts_disabled_a_boost_starts_at_once()
    {
        // With this setting the offer leads to no video, so accepting it is enough.
        using var game = Driver.Launch(Saves.AfterTutorial with { IsEditor = true });

        game.AcceptBoostOffer(Rain);

        Assert.True(game.Profile.IsRainActive());
        Assert.False(WindowsController.IsAnyWindowOpened());
    }

    [Fact]
    public void In_the_pro_edition_rain_takes_every_tap_and_is_not_extended()
    {
        using var game = Driver.Launch(Pro);
        game.AcceptBoostOffer(Rain);
        // One tap fewer than the 30 needed, so closing the window must bring no rain.
        game.TapPerformer(29);
        game.CloseWindow();
        Assert.False(game.Profile.IsRainActive());

        game.AcceptBoostOffer(Rain);
        // Five taps more than needed: the count shown stays at 30.
        game.TapPerformer(35);
        game.Settle();
        Assert.Contains(game.Texts(), text => text.EndsWith("Taps: 30", StringComparison.Ordinal));
        game.TapAndSettle(game.Button("AndroidPro/TappingWindowCloudFinish"));
        Assert.True(game.Profile.IsRainActive());

        // While it rains, a new offer tells that rain is already active instead of starting
        // another round.
        Assert.Contains(Loc.Get("AndroidPro/RainAlreadyActive"), game.Texts(game.OpenBoostOffer(Rain)));
        game.TapAndSettle(game.Button("ButtonOk"));
        Assert.False(WindowsController.IsAnyWindowOpened());
    }

    [Fact]
    public void In_the_pro_edition_a_lost_duel_is_retried_and_a_won_one_pays_and_grows_harder()
    {
        using var game = Driver.Launch(Pro);
        var (gems, boxes) = (game.Profile.Gems, PuzzleManager.Instance.GetBoxesCount());
        game.AcceptBoostOffer(Banjo);
        // 39 of the 40 taps needed. The one made after the tune has ended comes too late to count,
        // so the duel is lost.
        game.TapPerformer(39);
        game.SkipToEndOfTune();
        game.TapPerformer(1);
        game.Tap(game.Button("AndroidPro/TappingWindowBanjoFail"));

        // The retry starts again from zero, hence "41 / 40" and not a sum with the first attempt.
        game.TapPerformer(41);
        Assert.Contains(game.Texts(), text => text.EndsWith("41 / 40", StringComparison.Ordinal));
        Assert.False(game.Find<PoppingButton>().interactable);
        game.SkipToEndOfTune();
        game.Tap(game.Button("AndroidPro/TappingWindowBanjoSuccess"));
        game.Wait(3);

        // Reads the outcome from the save after a new launch. The prize is either two gems or one
        // box, so both pairs are accepted, and the next duel asks for 45 taps instead of 40.
        game.Relaunch();
        Assert.Contains((game.Profile.Gems - gems, PuzzleManager.Instance.GetBoxesCount() - boxes), new[] { (2, 0), (0, 1) });
        Assert.Equal(45, game.Profile.ProBanjoClicks);
    }

    [Fact]
    public void In_the_pro_edition_the_banjo_man_sent_away_with_the_cross_stops_playing()
    {
        using var game = Driver.Launch(Pro);
        game.AcceptBoostOffer(Banjo);
        game.TapPerformer(3);
        game.CloseWindow();

        // Taken after the window was closed. The slot must then pay exactly what it had banked,
        // with no factor and no tune running.
        var (banked, gold) = (game.Slot(0).GetModel().GetGoldAmount().Value, game.Profile.Gold.Value);
        game.Tap(game.Slot(0));
        game.Settle();

        Assert.True(banked > 0);
        Assert.Equal((gold + banked, false), (game.Profile.Gold.Value, game.Profile.IsBanjoOldmanActive()));
    }

    // The factors are written out in the texts, so a change of tuning must reach both.
    private static void AssertPromises(Driver game, BanjoWindow offer, int factor) =>
        Assert.Equal(2, game.Texts(offer).Count(text => text.Contains($"×{factor}", StringComparison.Ordinal)));
}
