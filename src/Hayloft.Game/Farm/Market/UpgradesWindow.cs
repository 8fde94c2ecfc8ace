/*
 * Fills the market's pages and keeps them current while the window is open. InitWindow loads every
 * page, marks the available gold offers as seen and opens the Actual tab. After that, events and
 * tab selections reload single pages through UpdateUpgradesTab, UpdateActualTab and
 * UpdateInAppTab. The Actual page is put together from the first rows of the others, so those must
 * be loaded before it.
 */
namespace Hayloft.Game.Farm;

/// <summary>The market: a tab for each currency, one for the store, and one with the first offer of each.</summary>
public sealed partial class UpgradesWindow : BaseWindow
{
    /// <summary>Boxes are sold here only until the player has seen the other locations; the puzzles window always has them.</summary>
    private static IEnumerable<BoxItem> BoxesOnSale =>
        ProfileManager.Instance.Progress == ProgressStep.Puzzles ? GameData.Instance.boxData.Boxes : [];

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Upgrades;

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(UpgradeManager.OnBuyUpgradeEvent, OnBuyUpgrade);
        ListenWhileShown(PuzzleManager.OnAddBox, UpdateActualTab);
        ListenWhileShown(ProfileManager.OnFirstPurchase, UpdateInAppTab);
        ListenWhileShown(ProfileManager.OnAdsRemoved, UpdateInAppTab);
        ListenWhileShown(ProfileManager.OnSeedsUpdate, UpdateSeedsTab);
    }

    /// <summary>
    /// The three currency pages come first because UpdateActualTab reads their Items; run earlier,
    /// it would pick from old or empty lists.
    /// </summary>
    public override void InitWindow()
    {
        UpdateUpgradesTab(ResourceType.Gold);
        UpdateUpgradesTab(ResourceType.Seeds);
        UpdateUpgradesTab(ResourceType.Gems);
        UpdateActualTab();
        UpdateInAppTab();
        UpgradeManager.Instance.SetAllAvailableToSeen();
        MainUIController.Instance.ShowUpgradesNotify(false);
        ShowTab(UpgradeTab.Actual);
    }

    public void ShowTab(UpgradeTab tab) => tabsControl.Select(tab.ToString());

    public UpgradeItemUI? GetFirstActualItem() => actualUpgrades.VisibleRows is [var first, ..] ? first : null;

    public void OnSettingsButton()
    {
        HideWindow();
        WindowsController.Show<SettingsWindow>();
    }

    /// <summary>
    /// Gems and Real have no case, so selecting them plays the click and leaves their rows as
    /// InitWindow or an event last set them.
    /// </summary>
    private void OnTabSelected(int index)
    {
        SoundsController.Instance.PlayClickSound(ClickSoundType.UIClick);
        switch ((UpgradeTab)index)
        {
            case UpgradeTab.Actual:
                UpdateActualTab();
                break;
            case UpgradeTab.Gold:
                UpdateUpgradesTab(ResourceType.Gold);
                break;
            case UpgradeTab.Seeds:
                UpdateSeedsTab();
                break;
        }
    }

    /// <summary>
    /// Reloads the page of the currency spent before the Actual page, which may show that page's
    /// first offer.
    /// </summary>
    private void OnBuyUpgrade(MarketUpgradeData bought)
    {
        UpdateUpgradesTab(bought.PriceType);
        UpdateActualTab();
    }

    private void UpdateUpgradesTab(ResourceType currency)
    {
        // The manager returns null for a currency without offers, which becomes an empty list.
        // Gold comes from its cached list, while asking for seeds rebuilds the shelf and may add
        // clones.
        IEnumerable<IMarketItem> offers = UpgradeManager.Instance.GetUpgradesByPriceType(currency) ?? [];
        switch (currency)
        {
            case ResourceType.Gold:
                goldUpgrades.SetDataSource(offers);
                break;
            case ResourceType.Seeds:
                seedsUpgrades.SetDataSource(offers);
                break;
            case ResourceType.Gems:
                gemsUpgrades.SetDataSource(offers.Concat(BoxesOnSale.Where(box => box.PriceType == ResourceType.Gems)));
                break;
        }
    }

    private void UpdateSeedsTab() => UpdateUpgradesTab(ResourceType.Seeds);

    /// <summary>
    /// Each source gives one row at most and an empty one gives none. With gold, seeds and gems
    /// offers but no boxes on sale there are three rows, so the stall fills the fourth place; a box
    /// makes four and hides it.
    /// </summary>
    private void UpdateActualTab()
    {
        actualUpgrades.SetDataSource(
            [.. goldUpgrades.Items.Take(1), .. seedsUpgrades.Items.Take(1), .. gemsUpgrades.Items.Take(1), .. BoxesOnSale.Take(1)]);
        _stall.Active = actualUpgrades.Items.Count < 4;
    }

    /// <summary>
    /// Once ads are removed the last lot is dropped, ten becoming nine, so the order of Lots
    /// matters here.
    /// </summary>
    private void UpdateInAppTab() =>
        inApps.SetDataSource(GameData.Instance.inAppLotsData.Lots.SkipLast(ProfileManager.Instance.AdsRemoved ? 1 : 0));
}
