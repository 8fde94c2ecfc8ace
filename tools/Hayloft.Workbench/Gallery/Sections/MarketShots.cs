/*
 * Lists the pictures of the market's tabs and of the harvest. Entries start from a shared save,
 * adjusted where a picture needs it, and then open the window through the driver; some scroll down
 * or change the profile first. The later harvest pictures build on each other: Reap plays a ripe
 * crop to its finish, and the splash goes on from there by taking the seeds.
 */
namespace Hayloft.Workbench;

internal sealed class MarketShots : IGallerySection
{
    private static readonly Scenario Ripe = Saves.Thriving.WithRipeCrop();
    private static readonly Scenario Customer = Saves.Thriving.WithSaved("profile", new() { ["firstPurchaseBonus"] = false });

    public IEnumerable<Shot> Shots() =>
    [
        new("market-actual", Saves.AfterTutorial, game => game.OpenMarket()),
        new("market-free-upgrade", Saves.AfterTutorial.WithGold(0).WithFreeUpgradeDue(), game => game.OpenMarket(UpgradeTab.Gold)),
        new("market-gold", Saves.Thriving.WithGold(40_000), game => game.OpenMarket(UpgradeTab.Gold)),
        new("market-seeds", Saves.Thriving, game => game.ScrollTo(game.OpenMarket(UpgradeTab.Seeds), 7)),
        new("market-gems", Saves.Thriving, game => game.OpenMarket(UpgradeTab.Gems)),
        new("market-gems-boxes", Saves.AfterTutorial, game => game.ScrollTo(game.OpenMarket(UpgradeTab.Gems), 6)),
        new("market-store", Saves.Thriving, game => game.OpenMarket(UpgradeTab.Real)),
        new("market-store-end", Customer, game => game.ScrollTo(game.OpenMarket(UpgradeTab.Real), 6)),
        new("market-store-no-videos-left", Saves.Thriving, game =>
        {
            (game.Profile.VideosForGemsWatched, game.Profile.VideoForGemsWatchTime) = (5, Device.LocalNow);
            // Opened only after the profile was changed, so that the window is built with the
            // videos already used up.
            game.OpenMarket(UpgradeTab.Real);
        }),
        new("harvest-waiting", Saves.Thriving, game => game.OpenHarvest()),
        new("harvest-ripe", Ripe, game => game.OpenHarvest()),
        new("harvest-finish", Ripe, Reap),
        new("harvest-splash", Ripe, game =>
        {
            Reap(game);
            game.TakeSeeds();
        }),
        Shot.Of<SeedInfoWindow>("harvest-seed-info", Saves.Thriving),
    ];

    /// <summary>
    /// Both callers start from Ripe. The call at the end goes to the driver's own Reap and is no
    /// recursion.
    /// </summary>
    private static void Reap(Driver game)
    {
        game.TapAndSettle(game.OpenHarvest().GetCollectButton());
        game.Reap();
    }
}
