namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public UpgradeManager Market => UpgradeManager.Instance;

    /// <summary>Opens the market, unless it is open, and turns to a tab.</summary>
    public UpgradeListView OpenMarket(UpgradeTab tab = UpgradeTab.Actual)
    {
        if (!WindowsController.IsShown<UpgradesWindow>())
        {
            TapAndSettle(Hud.GetUpgradesButton());
            DismissInterstitials();
        }

        var window = Window<UpgradesWindow>();
        Tap(window.tabsControl.Tabs[(int)tab]);
        return Find<UpgradeListView>(window);
    }

    /// <summary>Taps the price of an item of the market, and leaves the market open.</summary>
    public void BuyInMarket(UpgradeTab tab, int index = 0) => TapAndSettle(Find<UIButton>(ScrollTo(OpenMarket(tab), index)));

    public CollectCropWindow OpenHarvest()
    {
        WaitUntil(() => CanReach(Hud.GetCropButton()));
        TapAndSettle(Hud.GetCropButton());
        return Window<CollectCropWindow>();
    }

    /// <summary>During a harvest, taps every slot until it is bare.</summary>
    public void Reap()
    {
        foreach (var slot in Farm.GetSlotList(Farm.CurrentLocation))
        {
            for (var taps = GameConfig.Instance.gameplayCrop.ClicksCountToCollectCrop; taps > 0 && !slot.IsEmpty(); taps--)
            {
                Tap(slot);
            }
        }

        Settle();
    }

    /// <summary>Takes the seeds of a reaped farm, and waits for the splash's button.</summary>
    public CollectCropSplash TakeSeeds()
    {
        Tap(Find<UIButton>(Window<FinishCollectCropWindow>()));
        var splash = Find<CollectCropSplash>();
        WaitUntil(() => splash.OkButton.Active);
        Settle();
        return splash;
    }

    /// <summary>From a farm that is ripe to the bare one, with the seeds counted.</summary>
    public void Harvest()
    {
        TapAndSettle(OpenHarvest().GetCollectButton());
        Reap();
        Tap(TakeSeeds().OkButton);
        Wait(3);
    }
}
