namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    private const int NoGoods = -1;

    private Routine? _changeLocationTask;

    public int CurrentLocation { get; set; }

    /// <summary>The space button leads to space and back to summer; the other one between summer and winter.</summary>
    public void ChangeLocation(bool spaceButton)
    {
        _changeLocationTask?.Stop();
        _changeLocationTask = StartRoutine(ChangeLocationTask(spaceButton));
    }

    /// <summary>Spreads the first farm's auto-clicks to the others and, once, moves the goods of a one-location save.</summary>
    public void CheckSlots()
    {
        foreach (var slot in _slots.Skip(1).SelectMany(slots => slots.Slots))
        {
            slot.CopyUpgrades(GetFarmSlot(0, slot.GetSlotNum()).GetModel());
        }

        if (!_locationsStartChecked && Config.locationsForceMoving)
        {
            _slots[0].Slots.ForEach(Migrate);
            _locationsStartChecked = true;
            MarkAsDirty();
        }
    }

    /// <summary>Announces the further locations when the first farm has grown enough, or goods for one of them are unlocked.</summary>
    public void CheckLocations(int goodId)
    {
        if (Profile.Progress == ProgressStep.ChangeLocation)
        {
            return;
        }

        var table = GoodsDataStorage.Instance;
        var isDue = Profile.Progress == ProgressStep.Puzzles;
        var hasGoods = goodId == NoGoods
            ? table.GetData().Exists(goods => HomeOf(goods) != FarmLocation.Summer && IsUnlocked(goods))
            : isDue && table.GetById(goodId) is { } upgraded && HomeOf(upgraded) != FarmLocation.Summer;
        if (hasGoods || (isDue && _slots[0].CountSlotsWithGoods() == Config.locations.slotsToUnlock))
        {
            WindowsController.Show<LocationsUnlockWindow>();
        }

        static bool IsUnlocked(GoodsData goods) =>
            PuzzleManager.Instance.GetPuzzleItemById(goods.GetId()) is { CurLevelData.PuzzleType: not PuzzleType.Blocked };
    }

    private static int HomeOf(GoodsData goods) => goods.CropBonus switch
    {
        CropBonusType.Middle => FarmLocation.Winter,
        CropBonusType.Super or CropBonusType.SpecialOffer or CropBonusType.LoginBonus => FarmLocation.Space,
        _ => FarmLocation.Summer,
    };

    private void Migrate(FarmSlotController slot)
    {
        var model = slot.GetModel();
        if (model.GoodsData.CropBonus == CropBonusType.Deleted)
        {
            model.UpdateInfo(GoodsDataStorage.Instance.GetBySlotNumber(model.SlotNum)[0]);
            slot.OnModelMove(model);
        }
        else if (HomeOf(model.GoodsData) is not FarmLocation.Summer and var home)
        {
            // The slot left behind keeps the auto-click, or the next start would spread its lack to the moved goods.
            slot.OnModelMove(null);
            slot.CopyUpgrades(model);
            GetFarmSlot(home, model.SlotNum).OnModelMove(model);
            model.UpdateIncome();
        }
    }

    private IEnumerable<Wait> ChangeLocationTask(bool spaceButton)
    {
        var destination = spaceButton
            ? CurrentLocation == FarmLocation.Space ? FarmLocation.Summer : FarmLocation.Space
            : CurrentLocation == FarmLocation.Summer ? FarmLocation.Winter : FarmLocation.Summer;
        _transitionFX.Play(destination);

        // The clouds take long enough to close for the other cores to ready the new landscape behind them.
        PicturesAhead.Ready(_locations[destination]);
        yield return Wait.Seconds(LocationTransition.SecondsToCover);

        // A harvest that has begun meanwhile must end where it began: the other location may have nothing to tap.
        if (GameMode != GameMode.CollectCrop)
        {
            ShowLocation(destination);
        }

        while (_transitionFX.Active)
        {
            yield return Wait.Frame;
        }

        AdsManager.Instance.TryToShowInterstitial();
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
    }

    private void ShowLocation(int location)
    {
        Array.ForEach(_locations, root => root.Active = false);
        CurrentLocation = location;
        _locations[location].Active = true;
        TryPlayLikeFX();
        Hud.OnRain();
        CheckCollectCropAvailability();
        Hud.UpdateLocationButtons();
        SoundsController.Instance.PlayFxSound(FXSoundType.MoveZone);
    }
}
