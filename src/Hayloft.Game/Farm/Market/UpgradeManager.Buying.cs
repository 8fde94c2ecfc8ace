/*
 * Sells an upgrade offer, from the payment to the saving. BuyUpgrade first takes the price through
 * SpendResources, or restarts the video timer for a free one, and a failed payment ends it before
 * anything is granted. ApplyMarketEffect then grants what belongs to the profile or the whole
 * farm, TakeOffShelf reprices or removes the offer, and the farm, the listeners and the tutorial
 * are told last, when the lists are already up to date.
 */
namespace Hayloft.Game.Farm;

public sealed partial class UpgradeManager
{
    public static Signal<MarketUpgradeData> OnBuyUpgradeEvent => Signals.Of<UpgradeManager>().Get<Signal<MarketUpgradeData>>();

    /// <summary>Buys an offer, if the player can pay or has earned it with a video.</summary>
    public void BuyUpgrade(UpgradeInfo offer, bool forFree = false)
    {
        Log("UpgradeManager try buy upgrade");
        if (forFree)
        {
            RefreshAdsUpgradeTimer();
        }
        else if (!SpendResources(offer))
        {
            return;
        }

        var row = offer.Data;
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.MacroUpgrades, 1);
        PopupManager.Instance.ShowPopup(offer);
        Log(row.SlotNumber == MarketUpgradeData.EverySlot
            ? $"bought upgrade type = {row.Type} and parameter = {row.Parameter}"
            : $"bought upgrade type = {row.Type} and slot = {Farm.GetSlotGoodsName(row.SlotNumber)}");
        // Logged before TakeOffShelf, so that it shows the price before any rise.
        Log($"bought upgrade info: {offer.Serialize().ToJsonString()}");
        ApplyMarketEffect(row);
        TakeOffShelf(offer);
        Farm.OnBuyUpgrade(row);
        OnBuyUpgradeEvent.Raise(row);
        TutorialManager.Instance.UpdateStep(TutorialAction.BuyUpgrade);
        // A purchase with gems is dumped at once; one with gold or seeds only marks the data as
        // dirty.
        if (row.PriceType == ResourceType.Gems)
        {
            Dump();
        }
        else
        {
            MarkAsDirty();
        }
    }

    /// <summary>Takes the price, and tells whether the player could pay it.</summary>
    public static bool SpendResources(UpgradeInfo offer)
    {
        var row = offer.Data;
        // Asked before anything is taken, as the answer may change with the payment: 100 gold pays
        // a price of 60, but the 40 left would not.
        var isAffordable = offer.IsAffordable();
        switch (row.PriceType)
        {
            case ResourceType.Gems when isAffordable:
                Profile.AddGems(-offer.PriceGems);
                // The parameter of a time travel is in seconds, so 14400 is reported as
                // TimeTravel_4hours.
                AnalyticsManager.Instance.SendEventGemsPurchase(row.Type == UpgradeType.TimeTravel
                    ? $"{row.Type}_{row.Parameter / TimeSpan.SecondsPerHour}hours"
                    : row.Type.ToString());
                break;
            // Being short of gems opens a window, while being short of gold or seeds only returns
            // false.
            case ResourceType.Gems:
                WindowsController.Show<NotEnoughWindow>();
                break;
            case ResourceType.Seeds when isAffordable:
                Profile.AddSeeds(-offer.Price!);
                DailyQuestsManager.Instance.CompleteAction(DailyQuestType.SeedsUpgrades, 1);
                break;
            case ResourceType.Gold when isAffordable:
                Profile.AddGold(-offer.Price!);
                break;
        }

        return isAffordable;
    }

    /// <summary>The effects that are not a slot's. What was earned at the old rate is banked first.</summary>
    private static void ApplyMarketEffect(MarketUpgradeData row)
    {
        switch (row.Type)
        {
            case UpgradeType.SeedProc:
                Farm.DumpAllGold();
                Profile.AddSeedsStrength(row.Parameter);
                break;
            case UpgradeType.SuperSeed:
                Farm.DumpAllGold();
                // The same amount that finishing a harvest pays out, but without its resets.
                Profile.AddSeeds(Profile.CalculateSeedsAvailabe());
                break;
            case UpgradeType.TimeTravel:
                Farm.DumpAllGold();
                Farm.ApplyTimeTravel(row.Parameter);
                break;
        }
    }

    /// <summary>A sold offer leaves its list, unless it is to be had again.</summary>
    private void TakeOffShelf(UpgradeInfo offer)
    {
        var row = offer.Data;
        // Gems offers stay in their list after a sale, and only MultiProfit gets dearer.
        if (row.PriceType == ResourceType.Gems)
        {
            if (row.Type == UpgradeType.MultiProfit)
            {
                offer.IncreasePrice();
                Profile.IncreaseGemsMultiProfit(row.Parameter);
            }

            return;
        }

        // Without a clone, the offer itself stays at its next price: 100 with a multiplier of 5
        // becomes 500. With Repeated set, a clone at that price is there already, so this one
        // leaves.
        if (row.Repeatable && !offer.Repeated)
        {
            offer.IncreasePrice();
        }
        else
        {
            _upgrades[row.PriceType].Remove(offer);
        }

        if (row.PriceType == ResourceType.Gold)
        {
            UpdateGoldUpgradesList();
        }

        // Sorted last, after the price and the list have changed.
        SortUpgradeList(_upgrades[row.PriceType]);
    }
}
