/*
 * Chooses what a slot shows from the game mode and whether anything is planted. InitView sets a
 * slot up at once, while OnGameModeChange lets the goods sink before a board appears and rise
 * again afterwards. Both end in ShowWidgets, which hands an empty slot to UpdateEmptyView and
 * refreshes the gold, cycle and boards of a planted one.
 */
namespace Hayloft.Game.Farm;

/// <summary>Draws one slot in whatever mode the farm is. It reads the model and the profile, and changes neither.</summary>
public sealed partial class FarmSlotView : Node
{
    /// <summary>
    /// Whether the empty slot was affordable, not merely unlocked, when last drawn. UpdateBanjoView
    /// takes the plot's tint from it too.
    /// </summary>
    private bool _lastUnlockState;

    public bool IsFingerEnabled => _tutorHand is { IsActiveInScene: true };

    private static GameMode Mode => GameControllerN.Instance.GameMode;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static bool IsBanjoPlaying => Mode == GameMode.Banjo && Profile.IsBanjoOldmanActive();

    public Node GetUpgradeBoard() => _upgradeBoard;

    public void InitView(FarmSlotModel model)
    {
        _timer.Reset();
        HideCollectedGold();
        _priceSign.Price.Amount = model.SlotPrice;
        _plot.Art = FarmLocation.PlotOf(model.Location, model.IsEmpty ? GoodsType.Plant : model.GoodsData.GoodType);
        _tutorHand?.Active = false;
        PlaceGoods(model);
        ShowWidgets(model);
        if (!model.IsEmpty)
        {
            UpdateGround(model.GoodsData.GetId());
        }
    }

    public void OnGameModeChange(FarmSlotModel model, GameMode mode)
    {
        // The goods are in place or the slot is empty, so nothing has to rise; UpdateBanjoView
        // sets the speed and tint. Goods that are away go on to be shown below.
        if (mode == GameMode.Banjo && !_areGoodsAway)
        {
            return;
        }

        if (!model.IsEmpty && UsesBoards(mode))
        {
            // ShowWidgets reads the mode when the clip ends, not now, so a switch from Upgrade to
            // Like meanwhile brings up the right board.
            PlayHideAnimation(() => ShowWidgets(model));
            return;
        }

        ShowWidgets(model);
        // Normal mode replays the appearance even for goods in place; other modes only fetch back
        // those that are away.
        if (!model.IsEmpty && (mode == GameMode.Normal || _areGoodsAway))
        {
            PlayShowAnimation();
        }
    }

    public void OnGoldUpdate(FarmSlotModel model)
    {
        if (model.IsEmpty)
        {
            UpdateEmptyView(model);
        }
        else
        {
            _upgradeBoard.IsAffordable = model.CanUpgrade();
        }
    }

    public void UpdateEmptyView(FarmSlotModel model)
    {
        var isUnlocked = PuzzleManager.Instance.IsPuzzleUnlocked(model.GoodsData.GetId());
        var isAffordable = isUnlocked && Profile.Gold >= model.SlotPrice;
        // True only on the step from unaffordable to affordable. At a price of 100, going from 90
        // to 120 gold announces, 120 to 150 does not, and falling to 80 arms it again.
        var isNews = isAffordable && !_lastUnlockState;
        _lastUnlockState = isAffordable;
        ShowGround(null);
        ShowBlocked(Mode != GameMode.CollectCrop && (!isAffordable || IsBanjoPlaying));
        _priceSign.Active = isUnlocked && Mode == GameMode.Normal;
        _priceSign.IsAffordable = isAffordable;
        // The "or" is part of the pattern, so a locked slot shows its lock in both modes.
        _lock.Active = !isUnlocked && Mode is GameMode.Normal or GameMode.Banjo;
        if (_lock.Active)
        {
            _lock.Show(model.GoodsData);
        }

        if (isNews)
        {
            AnnounceAffordable(model);
        }
    }

    public void UpdateUpgradeView(FarmSlotModel model) => _upgradeBoard.Show(model);

    public void UpdateLikeView(FarmSlotModel model) => _boardLike.Show(model);

    public void OnPuzzleUpgrade(int idGoods) => UpdateGround(idGoods);

    /// <summary>Decorates the plot by the level of the goods' puzzle.</summary>
    public void UpdateGround(int idGoods)
    {
        if (PuzzleManager.Instance.GetPuzzleItemById(idGoods) is { } puzzle)
        {
            // Bronze takes the first ground. An index below zero or past the end gives null, which
            // clears the ornaments instead of throwing.
            ShowGround(SpriteConfig.Instance.grounds.ElementAtOrDefault(puzzle.CurLevelData.PuzzleType - PuzzleType.Bronze));
        }
    }

    /// <summary>Points a new player to the second slot once it is affordable.</summary>
    public void UpdateTutorHand(FarmSlotModel model)
    {
        // Only the slot with the hand is bound to Normal mode. The others pass in any mode, for
        // the fortune wheel call below.
        var isTeaching = !Profile.SecondSlotBought && (_tutorHand is null || Mode == GameMode.Normal);
        // Set on each call, so the hand also goes away when a window opens or the gold is spent.
        _tutorHand?.Active = isTeaching && model.IsEmpty && Profile.Gold >= model.SlotPrice
            && TutorialManager.Instance.GetStepsCount() == 0 && !WindowsController.IsAnyWindowOpened();
        if (isTeaching)
        {
            MainUIController.Instance.TryActiveFortuneWheelButtonHand();
        }
    }

    private static bool UsesBoards(GameMode mode) => mode is GameMode.Upgrade or GameMode.Like;

    private void ShowWidgets(FarmSlotModel model)
    {
        _normalStateUI.Active = !model.IsEmpty && Mode is GameMode.Normal or GameMode.Banjo;
        _upgradeBoard.Active = !model.IsEmpty && Mode == GameMode.Upgrade;
        _boardLike.Active = !model.IsEmpty && Mode == GameMode.Like;
        if (model.IsEmpty)
        {
            UpdateEmptyView(model);
            return;
        }

        // Left over from the time the slot was empty, as is the grey tint.
        _priceSign.Active = _lock.Active = false;
        ShowBlocked(false);
        UpdateNormalView(model);
        // The boards are filled even while hidden, so they are current when their mode comes.
        UpdateUpgradeView(model);
        UpdateLikeView(model);
    }

    private void AnnounceAffordable(FarmSlotModel model)
    {
        _unlockParticles.Play();
        // The particles play for any slot; the window opens only for the configured one, off
        // Android, and while the profile does not have it as shown.
        if (model.SlotNum == GameConfig.Instance.notificationsSettings.slotNumber
            && Device.Platform != Platform.Android && !Profile.NotificationWindowShown)
        {
            WindowsController.Show<NotificationsWindow>();
        }
    }
}
