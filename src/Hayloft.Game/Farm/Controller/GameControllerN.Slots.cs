/*
 * Gives the rest of the game its way to the farm's slots, held in _slots as one container per
 * location. Questions about what the player sees go to the container of CurrentLocation, while
 * totals and changes run over all containers. UpdateSlotsArrays fills the list, so it has to run
 * before anything that looks up a slot. Changes made through ChangeSlots, and planting, also mark
 * the farm dirty, which lets the next save point write them.
 */
namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    /// <summary>
    /// Slot numbers count from zero, so the second slot is 1 and the ninth is 8.
    /// </summary>
    private const int SecondSlot = 1;
    private const int SeventhSlot = 6;
    private const int NinthSlot = 8;

    private FarmSlotsContainer ShownSlots => _slots[CurrentLocation];

    public FarmSlotController GetFarmSlot(int location, int slotNum) => _slots[location].Slots[slotNum];

    public IReadOnlyList<FarmSlotController> GetSlotList(int location) => _slots[location].Slots;

    public string GetSlotGoodsName(int slotNumber) => ShownSlots.Slots[slotNumber].GetGoodsName();

    public string GetSlotSmallIcon(int slotNumber) => ShownSlots.Slots[slotNumber].GetSmallIcon();

    /// <summary>Whether the slot of this number is empty on every location.</summary>
    public bool IsSlotEmpty(int slotNumber) => _slots.TrueForAll(slots => slots.IsSlotEmpty(slotNumber));

    /// <summary>Over all locations.</summary>
    public int CountSlotsWithGoods() => _slots.Sum(static slots => slots.CountSlotsWithGoods());

    public bool IsTutorHandEnabled() => _slots.Exists(static slots => slots.IsTutorHandEnabled());

    /// <summary>
    /// The order of the sequence becomes the location number, by which the lookups here, the rain
    /// and the save all find a container.
    /// </summary>
    public void UpdateSlotsArrays(IEnumerable<List<FarmSlotController>> locations)
    {
        _slots.Clear();
        _slots.AddRange(locations.Select(slots => new FarmSlotsContainer(slots)));
    }

    /// <summary>Pays for a slot and plants it.</summary>
    public void PlaceGoods(int slotNum, int location, GoodsData goods)
    {
        Log($"GameControllerN place {goods.Name} to slot {slotNum}");
        GetFarmSlot(location, slotNum).PlaceGoods(goods);

        // Before anything that opens a window, which would save the payment without the goods.
        MarkAsDirty();
        UpgradeManager.Instance.UpdateGoldUpgradesList();
        UpgradeManager.Instance.UpdateUpgradesState();
        // Each of these slots has an occasion of its own. StartRateUsTask marks it in the profile
        // as it asks, and a game already rated is not asked about again.
        if (slotNum is SeventhSlot or NinthSlot)
        {
            var occasion = slotNum == SeventhSlot ? GameRateCondition.SeventhSlotFirstBuy : GameRateCondition.NinthSlotFirstBuy;
            if (!Profile.IsRateCondTrue(occasion) && !Profile.GameIsRated)
            {
                StartRateUsTask(occasion);
            }
        }
        else if (slotNum == SecondSlot)
        {
            Profile.MarkSlotBought();
        }

        CheckLocations(NoGoods);
    }

    public void OnBuyUpgrade(MarketUpgradeData upgrade) => ChangeSlots(slots => slots.OnBuyUpgrade(upgrade));

    /// <summary>
    /// The threshold counts all locations, but something must also grow on the shown one. With a
    /// threshold of 10, twelve planted slots elsewhere and none here still give false.
    /// </summary>
    public bool IsCropAvailable() => ShownSlots.CountSlotsWithGoods() > 0 && CountSlotsWithGoods() >= Config.gameplayCrop.SlotsToUnlockMode;

    public void CheckCollectCropAvailability()
    {
        // One planted slot anywhere starts the timer, well before the button's own threshold need
        // be met.
        if (CountSlotsWithGoods() > 0)
        {
            Profile.StartCropTimer();
        }

        Hud.ShowCollectCropButton(IsCropAvailable());
    }

    /// <summary>The harvest ends with the last slot of the shown location.</summary>
    public void CheckCropEnded()
    {
        if (ShownSlots.CountSlotsWithGoods() == 0)
        {
            SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
            WindowsController.Show<FinishCollectCropWindow>();
        }
    }

    public void CollectAllGold() => _slots.ForEach(slots => slots.CollectAllGold());

    public void ResetOnCrop() => ChangeSlots(slots => slots.ResetOnCrop());

    public void ShowCollectCropSplash(InfInt seeds) => _cropSplash.Show(seeds);

    /// <summary>
    /// The amount is worked out once, so that the gold paid and the figure written into the gift
    /// agree; the gift must carry it before the popup shows it.
    /// </summary>
    public void AddGoldFromGift(int slotNumber, GiftEntry gift)
    {
        Log("adding gold from gift");
        var amount = IncomeForReward(slotNumber, Config.gifts.GoldSlotNumber);
        Profile.AddGold(amount);
        gift.UpdateInfo(ResourceType.Gold, amount, 0);
        PopupManager.Instance.ShowPopup(gift);
    }

    /// <summary>
    /// An empty slot stands in for itself here: with slot 3 empty, the pay is the base income of
    /// the first goods listed for slot 3.
    /// </summary>
    public void AddGoldFromLoginBonus(int slotNumber)
    {
        Log("adding gold from login Bonus");
        Profile.AddGold(IncomeForReward(slotNumber, slotNumber));
    }

    public void AddGemsFromBanjoMan()
    {
        Profile.AddGems(Config.banjoOldman.gems);
        PlayGemsFX(BanjoMan, Config.banjoOldman.gems);
    }

    /// <summary>One cycle of a slot of the first farm or, while that is empty, the base income of a stand-in.</summary>
    private InfInt IncomeForReward(int slotNumber, int standIn) => new(_slots[0].IsSlotEmpty(slotNumber)
        ? GoodsDataStorage.Instance.GetBySlotNumber(standIn)[0].IncomeBase
        : GetFarmSlot(0, slotNumber).GetIncome());

    private void OnPuzzleUpgrade(int idGoods)
    {
        _slots.ForEach(slots => slots.OnPuzzleUpgrade(idGoods));
        CheckLocations(idGoods);
    }

    /// <summary>
    /// For changes that must reach the disk: the farm is marked dirty even if no slot was altered.
    /// </summary>
    private void ChangeSlots(Action<FarmSlotsContainer> change)
    {
        _slots.ForEach(change);
        MarkAsDirty();
    }
}
