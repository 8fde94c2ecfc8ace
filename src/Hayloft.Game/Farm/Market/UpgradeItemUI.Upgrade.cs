/*
 * Fills a market row with an upgrade offer. ShowUpgrade sets the price, then the texts and
 * pictures that fit the row's type, and last lets CheckForWatchAd swap the tap target if a video
 * can pay for the offer. It relies on UpdateInfo having called ResetLook, since the sticker and
 * the swap are only ever turned on here.
 */
namespace Hayloft.Game.Farm;

public sealed partial class UpgradeItemUI
{
    private void ShowUpgrade(UpgradeInfo offer)
    {
        ShowPrice(offer.Data.PriceType, offer.Price, offer.PriceGems);
        UpdateUpgradeDescription(offer.Data);
        CheckForWatchAd(offer);
    }

    private void UpdateUpgradeDescription(MarketUpgradeData row)
    {
        // Slots count from 0 in the table and from 1 on screen, so slot 2 reads as 3.
        var (slot, size) = (row.SlotNumber + 1, row.Parameter);
        // Chooses between the later MultiProfit cases only. The gems case stands above them and
        // wins whatever the slot is, so the order of the cases matters.
        var isForAll = row.SlotNumber == MarketUpgradeData.EverySlot;
        (string? Title, string? Text, int Icon, object[] Values) look = row.Type switch
        {
            UpgradeType.MultiProfit when row.PriceType == ResourceType.Gems =>
                ("Upgrades/MultiProfitGemsTitle", "Upgrades/MultiProfitGemsDesc", 10, []),
            UpgradeType.MultiProfit when isForAll => ("Upgrades/MultiProfitAllTitle", "Upgrades/MultiProfitAllDesc", 1, [size]),
            UpgradeType.MultiProfit => ("Upgrades/MultiProfitTitle", "Upgrades/MultiProfitDescMultiSlot", 2, [slot, size]),
            UpgradeType.SuperSeed => ("Upgrades/SuperSeedTitle", "Upgrades/SuperSeedDesc", 5, []),
            UpgradeType.TimeTravel => ($"Upgrades/TimeTravelTitle{size}", $"Upgrades/TimeTravelDesc{size}", TimeTravelIcon(size), []),
            UpgradeType.SeedProc => ("Upgrades/SeedProcTitle", "Upgrades/SeedProcDesc", 3, [size]),
            UpgradeType.Upgrade => ("Upgrades/UpgradeTitle", "Upgrades/UpgradeDescMultiSlot", 6, [size, slot]),
            UpgradeType.AutoClick => ("Upgrades/AutoClickTitle", "Upgrades/AutoClickDescMultiSlot", 0, [slot]),
            UpgradeType.SpeedUp => ("Upgrades/SpeedUpTitle", "Upgrades/SpeedUpDesc", 4, []),
            _ => (null, null, -1, []),
        };
        // An icon number of -1 finds nothing in the list and gives null.
        Describe(look.Title, look.Text, SpriteConfig.Instance.upgradesIcons.ElementAtOrDefault(look.Icon), look.Values);
        if (!isForAll)
        {
            ShowSticker(SpriteConfig.Instance.GetGoodsBoardIcon(GameControllerN.Instance.GetSlotSmallIcon(row.SlotNumber)));
        }
    }

    /// <summary>
    /// Only these three spans have a picture; another length gives -1.
    /// </summary>
    private static int TimeTravelIcon(int seconds) => seconds switch
    {
        Helper.FourHours => 7,
        Helper.TwentyFourHours => 8,
        Helper.SevenDays => 9,
        _ => -1,
    };

    private void CheckForWatchAd(UpgradeInfo offer)
    {
        // An offer that the player can pay for stays a normal purchase, even when it is the next
        // free one.
        if (!offer.IsAffordable() && UpgradeManager.Instance.IsNextFreeUpgrade(offer))
        {
            (_onClickObj.Active, _onClickWatchAdObj.Active) = (false, true);
        }
    }
}
