/*
 * Buys gem lots, ad removal and special offers through the sandbox store, and checks what the
 * profile gains, which window is left in front and what stays pending. A purchase takes two steps:
 * a tap on the buy button opens the payment, then Pay or CancelPayment ends it. Several tests
 * relaunch before they compare, so that they read what was saved and not only what was in memory.
 * OpenLot brings a lot's row into view for the tests that buy gems.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class StoreTests
{
    private const string Handful = "vornprodgems100";

    private static readonly Scenario Paced = Saves.AfterTutorial.WithShippedPacing();

    [Fact]
    public void A_gem_lot_gives_what_its_row_shows_and_the_bonus_only_once()
    {
        using var game = Driver.Launch(Paced);
        var gems = game.Profile.Gems;

        // The lot is worth 100 gems and the first purchase doubles it. The relaunch at the end of
        // each round shows that the used bonus was saved, since the second round must offer 100.
        foreach (var shown in new[] { 200, 100 })
        {
            var row = OpenLot(game, Handful);
            Assert.Contains($"{shown} gems", game.Texts(row));
            game.TapAndSettle(row.BuyButton);
            game.Pay();
            // The assignment inside the check carries the expected total on, so it stands 200 and
            // then 300 above the start.
            Assert.Equal(gems += shown, game.Profile.Gems);
            Assert.Contains(Loc.Get("PopupInApp"), game.Texts());
            Assert.IsType<UpgradesWindow>(WindowsController.TopWindow);
            game.Relaunch();
        }

        Assert.Equal((gems, true), (game.Profile.Gems, game.Profile.AdsRemoved));
        Assert.Empty(game.Store.Pending);
        var events = game.Events(SandboxAnalytics.AppEvents);
        Assert.Equal(2, events.Count(line => line.StartsWith("purchase ")));
        // Of the two purchases only one may log this line, while the line checked above comes with
        // both.
        Assert.Single(events, line => line.StartsWith("InAppPurchase "));
    }

    [Fact]
    public void Ad_removal_closes_the_interstitial_that_sold_it()
    {
        using var game = Driver.Launch(Paced);
        var gems = game.Profile.Gems;
        WindowsController.Show<InterstitialWindow>();
        game.Settle();

        game.TapAndSettle(game.Find<UIButton>(game.Window<InterstitialWindow>()));
        game.Pay();

        Assert.Equal((gems, true), (game.Profile.Gems, game.Profile.AdsRemoved));
        // A gem lot leaves its thanks on screen and the market open, but ad removal must end with
        // no such text and no window at all.
        Assert.DoesNotContain(Loc.Get("PopupInApp"), game.Texts());
        Assert.Null(WindowsController.TopWindow);
    }

    [Theory]
    [InlineData(PurchaseFailureReason.UserCancelled, typeof(UpgradesWindow))]
    [InlineData(PurchaseFailureReason.PaymentDeclined, typeof(UpgradesWindow))]
    [InlineData(PurchaseFailureReason.Unknown, typeof(NoAdWindow))]
    public void A_purchase_that_falls_through_grants_nothing_and_leaves_no_wait_window(PurchaseFailureReason reason, Type inFront)
    {
        using var game = Driver.Launch(Paced);
        var gems = game.Profile.Gems;
        game.TapAndSettle(OpenLot(game, Handful).BuyButton);
        Assert.IsType<WaitWindow>(WindowsController.TopWindow);

        // Cancelling is the player's own act in the payment, while the other reasons are the
        // store's answer to a payment that was confirmed.
        if (reason == PurchaseFailureReason.UserCancelled)
        {
            game.CancelPayment();
        }
        else
        {
            game.Store.FailsPayments = reason;
            game.Pay();
        }

        Assert.IsType(inFront, WindowsController.TopWindow);
        // Looks through all windows, as a wait window left underneath would not show up as the top
        // one.
        Assert.Empty(game.All<WaitWindow>());
        game.Relaunch();
        // The bonus has to be still unused, or a failed attempt would cost the player the doubled
        // first lot.
        Assert.Equal((gems, false, true), (game.Profile.Gems, game.Profile.AdsRemoved, game.Profile.FirstPurchaseBonus));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stores_apology_brings_no_advert_even_when_one_is_due(bool storeIsOff)
    {
        // The failure is part of the scenario because the store must already be off when the game
        // starts.
        using var game = Driver.Launch(storeIsOff ? Paced.With(() => SandboxStore.Instance.FailsToInitialize = true) : Paced);
        var row = OpenLot(game, Handful);
        // The row is opened before the jump, because a window opened once the advert is due would
        // bring the advert with it. The last lines of the test rely on just that.
        game.Jump(TimeSpan.FromSeconds(181));

        game.TapAndSettle(row.BuyButton);
        // With the store off, the tap alone brings the apology and there is no payment to confirm.
        if (!storeIsOff)
        {
            game.Store.FailsPayments = PurchaseFailureReason.Unknown;
            game.Pay();
        }

        Assert.IsType<NoAdWindow>(WindowsController.TopWindow);
        Assert.Empty(game.All<InterstitialCard>());
        game.TapAndSettle(game.Button("ButtonOk", game.Window<NoAdWindow>()));
        Assert.IsType<UpgradesWindow>(WindowsController.TopWindow);
        Assert.Empty(game.All<InterstitialCard>());

        // The advert that was due comes with the next window that the player opens.
        game.CloseWindow();
        game.TapAndSettle(game.HudButton(HudButtons.Market));
        Assert.NotEmpty(game.All<InterstitialCard>());
    }

    [Fact]
    public void A_purchase_that_cannot_be_recorded_is_refused_for_the_disk_and_not_for_the_connection()
    {
        var disk = new RefusingDisk { Failure = () => RefusingDisk.ReadOnly };
        using var game = Driver.Launch(Paced with { Disk = disk });
        var gems = game.Profile.Gems;
        var lot = OpenLot(game, Handful);
        // The disk starts to refuse only now, so the launch and the way to the lot are not
        // disturbed and the purchase is what meets the failure.
        disk.Refuses = RefusingDisk.Within("data");
        game.TapAndSettle(lot.BuyButton);
        game.Pay();

        var told = string.Join(" ", game.Texts(WindowsController.TopWindow));
        Assert.Contains("The purchase could not be recorded, so nothing was bought or paid.", told);
        Assert.Contains("The game may not write in its folder", told);
        Assert.DoesNotContain(Loc.Get("NoAdDesc"), string.Join(" ", game.Texts()));
        Assert.Equal(gems, game.Profile.Gems);
        Assert.Empty(game.Store.Pending);

        game.TapAndSettle(game.Button("ButtonOk", WindowsController.TopWindow));
        disk.Heal();
        game.TapAndSettle(OpenLot(game, Handful).BuyButton);
        game.Pay();
        // The lot still pays 200 and not 100, so the refused purchase has not used up the first
        // bonus.
        Assert.Equal(gems + 200, game.Profile.Gems);
    }

    [Fact]
    public void Without_a_store_there_is_no_price_and_buying_apologises()
    {
        using var game = Driver.Launch(Paced.WithOffer(0).With(() => SandboxStore.Instance.FailsToInitialize = true));
        var buy = game.OpenOffer().BuyButton;

        game.TapAndSettle(buy);

        Assert.Equal(Loc.Get("InAppNoPrice"), buy.Text);
        // The apology comes in the same window type as the missing video's notice, so the title is
        // what tells them apart.
        Assert.DoesNotContain(Loc.Get("NoAdTitle"), game.Texts(game.Window<NoAdWindow>()));
        var payment = Payment.Instance;
        // With the store off a real lot has an empty price, while the id a.test still answers with
        // a price and a currency.
        Assert.Equal(("", "1.99", "USD"), (payment.GetPrice(Handful), payment.GetPrice("a.test"), payment.GetCurrencyCode("a.test")));
    }

    [Fact]
    public void Each_offer_in_turn_grants_what_its_window_showed()
    {
        using var game = Driver.Launch(Saves.Thriving.WithOffer(0).WithShippedPacing());
        var (profile, puzzles) = (game.Profile, PuzzleManager.Instance);
        // The amounts are taken into new InfInt values, so the differences below hold even if the
        // profile changes its own in place.
        var (gold, seeds, boxes) = (new InfInt(profile.Gold), new InfInt(profile.Seeds), puzzles.GetBoxesCount());

        var window = game.OpenOffer();
        // Has to be read before Buy, which closes the window.
        string[] shown = [Shown("Gold"), Shown("Seeds"), Shown("Boxes")];
        Buy();

        Assert.Equal(shown, new[] { $"{profile.Gold - gold}", $"{profile.Seeds - seeds}", $"{puzzles.GetBoxesCount() - boxes}" });
        Assert.True(puzzles.IsPuzzleUnlocked(10) && profile.AdsRemoved);

        // Each purchase must bring the next offer closer to the last. One that leaves the same
        // offer in place would keep this loop running.
        while (!profile.SpecialOfferActivated)
        {
            window = game.OpenOffer();
            var gems = profile.Gems + int.Parse(Shown("Gems"));
            // The packs are listed before the payment, while their cards are still in the window.
            var packs = game.All<PuzzlePackCard>(window).Select(card => card.Pack!).ToList();
            Buy();

            Assert.Equal((gems, 3), (profile.Gems, packs.Count));
            Assert.All(packs, pack => Assert.Equal(pack.TargetPuzzleType, game.Puzzle(pack.GoodsId).CurLevelData.PuzzleType));
        }

        Assert.Empty(game.All<SpecialOfferButton>());

        // Shown and Buy capture the variable and not its value, so once the loop assigns a new
        // window they work on that one.
        string Shown(string name) => ((Label)game.Named(name, window)).Text;

        void Buy()
        {
            game.TapAndSettle(window.BuyButton);
            game.Pay();
            game.FinishBoxes();
            Assert.False(window.Active);
            game.Settle();
        }
    }

    [Fact]
    public void A_player_who_buys_often_keeps_only_the_newest_receipts_but_every_offer_s()
    {
        // The offer's receipt is put first in the list, so it would be the first to go if age
        // alone decided.
        const string Starter = "hayloft.offer.starter";
        var earlier = Enumerable.Range(0, SerializableManager.MostReceipts + 100).Select(number => $"earlier-{number}").ToList();
        JsonArray receipts = [Starter, .. earlier.Select(receipt => (JsonNode)receipt)];
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["receipts"] = receipts }));
        var gems = game.Profile.Gems;
        game.TapAndSettle(OpenLot(game, Handful).BuyButton);
        game.Pay();
        game.Relaunch();

        Assert.Equal(gems + 200, game.Profile.Gems);
        Assert.True(game.Profile.HasReceipt(Starter));
        // The new purchase takes one of the MostReceipts places, which leaves MostReceipts - 1 for
        // the newest earlier ones. Of the MostReceipts + 100 seeded, the oldest 101 are dropped,
        // and the offer's receipt is kept on top of the limit.
        Assert.Equal(earlier[^(SerializableManager.MostReceipts - 1)..], earlier.Where(game.Profile.HasReceipt));
    }

    /// <summary>
    /// MarketOrder counts from 1 and the rows from 0. The id must be in the lot data, as a missing
    /// lot would fail on the null.
    /// </summary>
    private static UpgradeItemUI OpenLot(Driver game, string id) =>
        game.ScrollTo(game.OpenMarket(UpgradeTab.Real), GameData.Instance.inAppLotsData.GetLot(id)!.MarketOrder - 1);
}
