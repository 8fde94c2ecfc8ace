/*
 * Spends gold, seeds and gems in the market window, and watches the videos offered there. Shop
 * runs in each round of Work, the gem methods while rewards are collected, and TakeFreeOffer after
 * the last round. They reach an offer through MarketRow, where null means that something else has
 * come up, and tap it with Press.
 */
namespace Hayloft.Workbench;

internal sealed partial class Regular
{
    /// <summary>The part of their gold that they spend without a thought.</summary>
    private const double SmallChange = 0.1;

    /// <summary>Seeds are gone for good, and what they buy lasts one run.</summary>
    private const double SpareSeeds = 0.02;

    private void Shop()
    {
        BuyOffers(UpgradeTab.Gold, ResourceType.Gold, IsWorthItsGold);
        BuyOffers(UpgradeTab.Seeds, ResourceType.Seeds, IsWorthItsSeeds);
    }

    /// <summary>
    /// AutoClick passes at any price. Other offers may cost a tenth of the gold, or four times
    /// their slot's part of the income if that is more: 20% of the gold for a slot earning 5%, all
    /// of it from 25% up.
    /// </summary>
    private static bool IsWorthItsGold(UpgradeInfo offer) =>
        offer.Data.Type == UpgradeType.AutoClick
        || offer.Price!.ToDouble() <= Holdings.Gold * Math.Max(SmallChange, 4 * PartOfIncome(offer));

    private bool IsWorthItsSeeds(UpgradeInfo offer) =>
        offer.Price!.ToDouble() <= game.Profile.Seeds.ToDouble() * SpareSeeds * (IsForAll(offer) ? 3 : 1);

    private static bool IsForAll(UpgradeInfo offer) => offer.Data.SlotNumber == MarketUpgradeData.EverySlot;

    private static double PartOfIncome(UpgradeInfo offer) => IsForAll(offer)
        ? 1
        : Holdings.Planted.Where(slot => slot.GetSlotNum() == offer.Data.SlotNumber).Sum(Holdings.RateOf) / Holdings.Rate;

    private void BuyOffers(UpgradeTab tab, ResourceType currency, Func<UpgradeInfo, bool> isWanted)
    {
        // The market is opened last, so only for a wanted offer. The index in the game's list also
        // picks the row on screen, so both must keep one order.
        while (TimeLeft > TimeToLeave
            && game.Market.GetUpgradesByPriceType(currency)!.FindIndex(IsGood) is >= 0 and var index
            && MarketRow(tab, index) is { } row)
        {
            Press(row.BuyButton);
            Purchases += currency == ResourceType.Gold ? 1 : 0;
        }

        bool IsGood(UpgradeInfo offer) => offer.IsAffordable() && isWanted(offer);
    }

    private void TakeFreeOffer()
    {
        if (game.Market.GetFirstUpgrade(ResourceType.Gold) is { } offer && !offer.IsAffordable() && game.Market.IsNextFreeUpgrade(offer)
            && MarketRow(UpgradeTab.Gold, 0) is { } row)
        {
            Press(row.FreeForAdsButton);
            if (WindowsController.TopWindow is PurchaseForAdWindow window)
            {
                WatchVideoFor(game.Button("PurchaseForAdButton", window));
            }
        }
    }

    private void WatchVideosForGems()
    {
        var settings = GameConfig.Instance.gemsForVideoSettings;
        // Once the reset time has passed, the stored count is ignored: with 5 a day and 3 watched,
        // 2 are left before it and 5 after.
        var isNewDay = (Device.LocalNow - game.Profile.VideoForGemsWatchTime).TotalHours >= settings.TimerResetHours;
        for (var left = settings.MaxVideosPerDay - (isNewDay ? 0 : game.Profile.VideosForGemsWatched); left > 0; left--)
        {
            if (MarketRow(UpgradeTab.Real, 0) is { } row)
            {
                game.WaitUntil(AdsManager.Instance.CanShowVideo);
                WatchVideoFor(row.BuyButton);
            }
        }
    }

    /// <summary>Gems go to the lasting factor on all income and, once that has become dear, to super boxes.</summary>
    private void SpendGems()
    {
        const int DearInBoxLots = 20;
        var offers = game.Market.GetUpgradesByPriceType(ResourceType.Gems)!;
        var factor = offers.Single(offer => offer.Data.Type == UpgradeType.MultiProfit);
        var boxes = GameData.Instance.boxData.Boxes.Single(lot => lot.Type == BoxType.GemSuper);
        // With boxes at 50 gems, the factor is preferred up to 1000. Within that limit no boxes
        // are bought, so gems that fall short are saved for it.
        if (factor.PriceGems <= DearInBoxLots * boxes.PriceGems)
        {
            BuyOffers(UpgradeTab.Gems, ResourceType.Gems, offer => offer == factor);
        }
        else
        {
            BuyBoxes(boxes, () => game.Profile.Gems >= boxes.PriceGems);
        }
    }

    private UpgradeItemUI? MarketRow(UpgradeTab tab, int index)
    {
        if ((WindowsController.TopWindow as UpgradesWindow ?? Open<UpgradesWindow>(HudButtons.Market)) is not { } market)
        {
            return null;
        }

        if (market.tabsControl.Tabs[(int)tab] is { Page.Active: false } hidden)
        {
            Press(hidden);
        }

        var list = game.Find<UpgradeListView>(market);
        // Something may pop up while tabs change; callers then get null instead of a covered row.
        return WindowsController.TopWindow == market ? game.ScrollTo(list, index) : null;
    }
}
