/*
 * Checks the market: which offers each tab lists, what buying them costs and does, and what
 * remains after a relaunch. Scenarios set the gold, gems, seeds or saved offers, BuyInMarket or a
 * tap makes the purchase, and the Ids and Prices helpers read the shelf as the player would see
 * it. Gold offers leave the shelf when bought, though a repeatable one brings dearer copies, while
 * gem offers stay. Tests that need other limits change GameConfig.Instance through the scenario.
 */
namespace Hayloft.Tests.Farm;

public sealed class MarketTests
{
    /// <summary>
    /// This and the next two are positions in the gems tab, so they must follow its order.
    /// </summary>
    private const int GoldenTouch = 0;
    private const int SuperSeed = 1;
    private const int FourHours = 2;
    /// <summary>
    /// The id of a row in the upgrade table, not a position on the shelf.
    /// </summary>
    private const int RepeatableGoldRow = 203;

    /// <summary>
    /// The 1000 gold of this save just covers row 101, the auto-click of slot 0. After the relaunch
    /// the list begins with 103, since 101 is sold and 102 waits for slot 1 to be planted.
    /// </summary>
    [Fact]
    public void An_offer_is_paid_for_applied_and_gone_for_good()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        game.BuyInMarket(UpgradeTab.Actual);
        game.BuyInMarket(UpgradeTab.Actual);
        game.Relaunch();

        Assert.Equal("0", game.Profile.Gold.ToFullString());
        Assert.True(game.Slot(0).GetModel().HasAutoClick);
        Assert.Equal([103, 108], Ids(game.OpenMarket(UpgradeTab.Gold)).Take(2));
    }

    [Fact]
    public void An_offer_for_a_slot_is_shown_once_the_slot_is_planted()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        Assert.DoesNotContain(102, Ids(game.OpenMarket(UpgradeTab.Gold)));

        game.CloseWindow();
        game.Plant(1);

        Assert.Contains(102, Ids(game.OpenMarket(UpgradeTab.Gold)));
    }

    /// <summary>
    /// The cheapest offer costs 1000, so 999 gold is one short until the first tap adds 1. Opening
    /// the market marks the offer as seen, and that mark must survive the relaunch, or the last tap
    /// would raise the badge again.
    /// </summary>
    [Fact]
    public void The_badge_calls_once_for_each_offer()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithGold(999));
        Assert.False(game.Market.CheckForNotify());

        // Gives slot 0 time to finish a cycle, so that the tap has an income to collect.
        game.Wait(1);
        game.Tap(game.Slot(0));
        Assert.True(game.Market.CheckForNotify());

        game.OpenMarket();
        game.Relaunch();
        game.Tap(game.Slot(0));
        Assert.False(game.Market.CheckForNotify());
    }

    /// <summary>
    /// Each further copy costs 100,000 times the one before: 100, 1e7, 1e12. A purchase adds a copy
    /// after the dearest, not after the one bought, so buying at 1e17 from the end of the shelf
    /// brings 1e22 next.
    /// </summary>
    [Fact]
    public void A_repeatable_offer_fills_the_shelf_at_rising_prices()
    {
        var smallShelf = WithGoldOffers(Offer(RepeatableGoldRow, 100))
            .With(() => GameConfig.Instance.marketUpgrades.CountToShowInMarket = 3);
        using var game = Driver.Launch(smallShelf);
        Assert.Equal([100, 1e7, 1e12], Prices(game));

        game.BuyInMarket(UpgradeTab.Gold);
        Assert.Equal([1e7, 1e12, 1e17], Prices(game));

        // Exactly the price of the third copy, which the gold left from the start could not cover.
        game.Profile.AddGold(new(100_000_000_000_000_000));
        game.BuyInMarket(UpgradeTab.Gold, 2);
        game.Relaunch();
        Assert.Equal([1e7, 1e12, 1e22], Prices(game));
    }

    /// <summary>
    /// Ids 9999 and 2 disappear from the shelf. Row 101 stays, with its negative price replaced by
    /// the 1000 of the table.
    /// </summary>
    [Fact]
    public void Damaged_offers_are_dropped_or_mended()
    {
        var lastOfItsLine = Offer(RepeatableGoldRow, 5000);
        // The mark stops this row from adding dearer copies, which would otherwise follow 5000 on
        // the shelf.
        lastOfItsLine["repeated"] = true;
        using var game = Driver.Launch(WithGoldOffers(Offer(9999, 1), Offer(2, 1), Offer(101, -5), lastOfItsLine));

        // A row that has left the table is no damage; a price below nothing is, and is told.
        Assert.Contains("your market upgrades", string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())));
        game.TapAndSettle(game.Button("ButtonOk", game.Window<UnreadableSaveWindow>()));
        Assert.Equal([1000, 5000], Prices(game));
    }

    /// <summary>
    /// The two purchases cost 10,010 seeds together, which leaves 1.
    /// </summary>
    [Fact]
    public void Seeds_buy_levels_and_strength()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["seeds"] = Saves.Amount(10_011) }));

        game.BuyInMarket(UpgradeTab.Seeds);
        game.BuyInMarket(UpgradeTab.Seeds);

        Assert.Equal((15, 4, "1"), (game.Slot(0).GetLevel(), game.Profile.SeedsStrength, game.Profile.Seeds.ToFullString()));
    }

    /// <summary>
    /// Two purchases of the four hours cost 10 each, so that price stays put. The multiplier rises
    /// from 150 to 300, more than the 265 gems left, hence the NotEnoughWindow. The seed offer
    /// grants 974 at once, the same gain as a harvest of this save.
    /// </summary>
    [Fact]
    public void Gem_offers_stay_on_sale_and_only_the_multiplier_gets_dearer()
    {
        using var game = Driver.Launch(Saves.Thriving);

        game.BuyInMarket(UpgradeTab.Gems, FourHours);
        game.BuyInMarket(UpgradeTab.Gems, FourHours);
        game.BuyInMarket(UpgradeTab.Gems, SuperSeed);
        game.BuyInMarket(UpgradeTab.Gems, GoldenTouch);
        Assert.Equal((535 - 10 - 10 - 100 - 150, "6374"), (game.Profile.Gems, game.Profile.Seeds.ToFullString()));
        Assert.Equal(TimeSpan.Zero, game.Profile.GetTimeToUnclockCrop());

        game.Kill();
        game.Start();
        game.BuyInMarket(UpgradeTab.Gems, GoldenTouch);
        game.Window<NotEnoughWindow>();
        Assert.Equal((265, "2"), (game.Profile.Gems, game.Profile.GemsMultiProfit.ToFullString()));
    }

    [Fact]
    public void A_gem_price_stops_rising_before_it_overflows()
    {
        using var game = Driver.Launch(Saves.Thriving);
        var offer = game.Market.GetUpgradeByUpgradeType(ResourceType.Gems, UpgradeType.MultiProfit)!;
        // Sets the gems and the price to the same sum, so the purchase leaves 0. Doubled, the
        // price would be 4,000,000,000, beyond int.MaxValue, and it must stop there instead of
        // turning negative.
        offer.SetGemsPrice(game.Profile.Gems = 2_000_000_000);

        game.BuyInMarket(UpgradeTab.Gems, GoldenTouch);

        Assert.Equal((0, int.MaxValue), (game.Profile.Gems, offer.PriceGems));
    }

    /// <summary>
    /// Opening the locations takes two offers from the gems tab and one from the tab that opens by
    /// default.
    /// </summary>
    [Theory]
    [InlineData(ProgressStep.Puzzles, 7, 4)]
    [InlineData(ProgressStep.ChangeLocation, 5, 3)]
    public void Boxes_are_sold_until_the_locations_open(ProgressStep progress, int forGems, int actual)
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["progress"] = progress.ToString() }));

        Assert.Equal((forGems, actual), (game.OpenMarket(UpgradeTab.Gems).Items.Count, game.OpenMarket().Items.Count));
    }

    [Theory]
    [InlineData(UpgradeTab.Actual, false)]
    [InlineData(UpgradeTab.Gold, true)]
    public void A_video_earns_one_free_upgrade(UpgradeTab tab, bool closesBeforeReward)
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithGold(7).WithFreeUpgradeDue());
        // The reward may be reported before or after the video closes, and the upgrade must come
        // exactly once in either order.
        game.AdNetwork.ClosesBeforeReward = closesBeforeReward;
        AskForFreeUpgrade();
        game.CloseVideoEarly();
        Assert.False(game.Slot(0).GetModel().HasAutoClick);

        // A second row that would buy the offer which moves up in place of the free one.
        var list = game.OpenMarket(tab);
        // If both rows answered the same video, the twin would take 103 as well, and it would no
        // longer head the list. It ignores the pointer so that taps still reach the real row.
        var twin = new UpgradeItemUI { IgnoresPointer = true };
        twin.UpdateInfo(game.Market.GetUpgradesByPriceType(ResourceType.Gold)![1]);
        list.Children.Add(twin);
        AskForFreeUpgrade();
        game.WatchVideo();

        Assert.Equal((103, "7"), (Ids(list)[0], game.Profile.Gold.ToFullString()));
        Assert.False(list.RowAt(0)!.FreeForAdsButton.IsActiveInScene);

        void AskForFreeUpgrade()
        {
            game.TapAndSettle(game.OpenMarket(tab).RowAt(0)!.FreeForAdsButton);
            game.DismissInterstitials();
            game.Tap(game.Button("PurchaseForAdButton"));
        }
    }

    /// <summary>
    /// The video closed early earns nothing and uses up none of the two allowed. The two watched in
    /// full bring 30 gems, after which the button is disabled and a countdown of a day runs until
    /// the count returns to 0/2.
    /// </summary>
    [Fact]
    public void Videos_earn_gems_up_to_the_daily_limit()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.With(() => GameConfig.Instance.gemsForVideoSettings.MaxVideosPerDay = 2));
        game.BuyInMarket(UpgradeTab.Real);
        game.CloseVideoEarly();
        for (var i = 0; i < 2; i++)
        {
            game.WaitUntil(AdsManager.Instance.CanShowVideo);
            game.BuyInMarket(UpgradeTab.Real);
            game.WatchVideo();
        }

        var row = game.OpenMarket(UpgradeTab.Real).RowAt(0)!;
        game.Wait(1);
        Assert.Equal((30, false), (game.Profile.Gems, row.BuyButton.Interactable));
        Assert.Contains(game.Texts(row), text => text.StartsWith("23:59:", StringComparison.Ordinal));

        game.Jump(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.Contains("0/2", game.Texts(row));

        game.AdNetwork.IsRewardedVideoAvailable = false;
        game.BuyInMarket(UpgradeTab.Real);
        game.Window<NoAdWindow>();
    }

    /// <summary>
    /// The list is opened once and read again after the profile changes, so it has to refresh in
    /// place.
    /// </summary>
    [Fact]
    public void The_store_tab_follows_what_was_bought()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var list = game.OpenMarket(UpgradeTab.Real);
        Assert.Contains("200 gems", game.Texts(list.RowAt(1)));

        game.Profile.DisableFirstPurchaseBonus();
        game.Profile.RemoveAds();

        Assert.DoesNotContain("200 gems", game.Texts(list.RowAt(1)));
        Assert.Equal(6, list.Items.Count);
    }

    private static JsonObject Offer(int id, long price) => new() { ["id"] = id, ["price"] = Saves.Amount(price) };

    private static Scenario WithGoldOffers(params JsonNode[] offers) =>
        Saves.AfterTutorial.WithSaved("upgrades", new() { ["goldUpgrades"] = new JsonArray(offers) });

    /// <summary>
    /// OfType passes over rows that are not upgrades, while Cast in Prices throws on one.
    /// </summary>
    private static int[] Ids(UpgradeListView list) => [.. list.Items.OfType<UpgradeInfo>().Select(offer => offer.Data.GetId())];

    /// <summary>
    /// Opens the gold tab on each call, so the prices are current. Doubles hold powers of ten
    /// exactly up to 1e22, the largest compared here, which is past the range of long.
    /// </summary>
    private static double[] Prices(Driver game) =>
        [.. game.OpenMarket(UpgradeTab.Gold).Items.Cast<UpgradeInfo>().Select(offer => double.Parse(offer.Price!.ToFullString()))];
}
