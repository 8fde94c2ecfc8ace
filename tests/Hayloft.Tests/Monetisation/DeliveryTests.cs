/*
 * Pays through the sandbox store, then kills the game or makes the disk refuse chosen saves, and
 * compares what the player owns after a restart. PayUndelivered stops while the purchase is
 * pending, so each test decides what happens during the grant. ChoosyDisk turns down the saves
 * named in Refused, and Holdings gathers everything a purchase can change into one comparable
 * value.
 */
using Hayloft.Tests.Core;

namespace Hayloft.Tests.Monetisation;

/// <summary>A purchase that is paid for is granted exactly once, whatever happens to the disk or the process.</summary>
public sealed class DeliveryTests
{
    private const string Handful = "vornprodgems100";
    private const string Starter = "hayloft.offer.starter";
    private const string Harvest = "hayloft.offer.harvest";
    private const string Grand = "hayloft.offer.grand";

    [Theory]
    [InlineData(Handful, 0)]
    [InlineData(Starter, 0)]
    [InlineData(Harvest, 1)]
    public void A_crash_with_any_of_the_files_unwritten_neither_loses_nor_doubles_it(string product, int offerOnSale)
    {
        // Each row names the saves that fail while the purchase is granted. With only
        // sandbox_store refused, for instance, the player's files can be written while the store's
        // own record cannot, so the restart must not grant the purchase again.
        string[][] crashes =
        [
            ["profile", "puzzles", "sandbox_store"],
            ["puzzles", "sandbox_store"],
            ["profile", "sandbox_store"],
            ["sandbox_store"],
            ["profile"],
            ["puzzles"],
        ];

        var undisturbed = BuyAndCrash([]);

        // Holdings returns an anonymous object, which compares by its values, so every crash must
        // end with exactly what the undisturbed run gave.
        Assert.All(crashes, unwritten => Assert.Equal(undisturbed, BuyAndCrash(unwritten)));

        object BuyAndCrash(string[] unwritten)
        {
            var disk = new ChoosyDisk();
            using var game = Driver.Launch(Saves.Thriving.WithOffer(offerOnSale) with { Disk = disk });
            var before = Holdings(game);
            PayUndelivered(game, product);
            // Refusal begins only after the purchase is pending; the next step is the one frame in
            // which it can be granted before the kill.
            disk.Refused = unwritten;
            game.Step();
            game.Kill();

            disk.Refused = [];
            game.Start();
            Assert.Empty(game.Store.Pending);
            // Without this, runs that all granted nothing would agree with each other and pass.
            Assert.NotEqual(before, Holdings(game));
            return Holdings(game);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_is_confirmed_only_when_the_harvest_or_the_disk_lets_it_be_saved(bool isLocked)
    {
        var disk = new ChoosyDisk();
        using var game = Driver.Launch(Saves.AfterTutorial with { Disk = disk });
        var gems = game.Profile.Gems;
        PayUndelivered(game, Handful);

        (UserData.Instance.Lock, disk.Refused) = (isLocked, isLocked ? [] : ["profile"]);
        // Ten seconds pass with either the lock set or the profile refused. The purchase has to
        // stay pending, but the player is not kept behind a waiting window.
        game.Wait(10);
        Assert.Single(game.Store.Pending);
        Assert.Empty(game.All<WaitWindow>());

        (UserData.Instance.Lock, disk.Refused) = (false, []);
        // Once the obstacle is gone the purchase completes without any input. The restart then
        // shows 200 gems, granted once however often it was attempted.
        game.WaitUntil(() => game.Store.Pending.Count == 0);
        game.Kill();
        game.Start();
        Assert.Equal(gems + 200, game.Profile.Gems);
    }

    [Fact]
    public void A_save_in_the_middle_of_the_grant_does_not_put_half_of_it_on_disk()
    {
        var disk = new ChoosyDisk();
        using var game = Driver.Launch(Saves.AfterTutorial with { Disk = disk });
        var gems = game.Profile.Gems;
        // Runs inside the grant, at the moment the gems change. It saves the profile there and
        // refuses later profile saves, so this is the last state that can reach the disk. If it
        // held the gems without a record of the purchase, the restart would add them twice.
        ProfileManager.OnGemsUpdate.Add(() =>
        {
            game.Profile.Dump();
            disk.Refused = ["profile"];
        });
        PayUndelivered(game, Handful);
        game.Step();
        game.Kill();

        disk.Refused = [];
        game.Start();
        Assert.Equal(gems + 200, game.Profile.Gems);
    }

    [Fact]
    public void A_purchase_left_undelivered_by_a_crash_is_told_when_the_farm_appears()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var gems = game.Profile.Gems;
        PayUndelivered(game, Handful);
        game.Kill();

        game.Start();
        Assert.Equal(gems + 200, game.Profile.Gems);
        Assert.Equal(Loc.Get("PopupInApp"), game.Toast);
    }

    [Fact]
    public void An_offer_out_of_turn_grants_itself_and_is_not_sold_again()
    {
        using var game = Driver.Launch(Saves.Thriving.WithOffer(0));
        var (gems, seeds) = (game.Profile.Gems, game.Profile.Seeds.Value);

        // Harvest is not the offer on sale, so it adds 300 gems and leaves the index at 0;
        // delivered again, it adds nothing. Starter doubles the seeds and moves the index to 2,
        // past the Harvest already owned. Grand adds 800 more gems and moves it to 3.
        Deliver(Harvest);
        Assert.Equal((gems + 300, seeds, 0), State());
        Deliver(Harvest);
        Assert.Equal((gems + 300, seeds, 0), State());
        Deliver(Starter);
        Assert.Equal((gems + 300, 2 * seeds, 2), State());
        Deliver(Grand);
        Assert.Equal((gems + 1100, 2 * seeds, 3), State());

        (int, BigInteger, int) State() => (game.Profile.Gems, game.Profile.Seeds.Value, game.Profile.SpecialOfferIndex);

        void Deliver(string product)
        {
            PayUndelivered(game, product);
            game.Relaunch();
        }
    }

    /// <summary>Leaves the game in the frame between the payment and the store's answer.</summary>
    private static void PayUndelivered(Driver game, string product)
    {
        Payment.Instance.BuyInAppLot(product);
        game.Settle();
        game.Tap(game.Button("Sandbox/StorePay"));
        // Confirms the state that callers rely on: paid for, not yet confirmed.
        Assert.Single(game.Store.Pending);
    }

    // A piece is worth a box: one that arrives before the farm goes straight into its puzzle.
    private static object Holdings(Driver game) => new
    {
        game.Profile.Gems,
        Gold = game.Profile.Gold.Value,
        Seeds = game.Profile.Seeds.Value,
        game.Profile.SpecialOfferIndex,
        game.Profile.AdsRemoved,
        Pieces = game.Puzzles.GetBoxesCount() + game.Puzzles.GetAllPuzzles().Sum(puzzle => game.Puzzles.GetOpenedParts(puzzle.IdGoods)),
    };
}
