namespace Hayloft.Game.Farm;

// The planted slot at work: its goods, its gold and its cycle.
public sealed partial class FarmSlotView
{
    private const string Idle = "Idle";
    private const string Appear = "Appear";
    private const string Disappear = "Disappear";

    /// <summary>Auto-click cycles shorter than this are too quick for a bar to show.</summary>
    public static readonly TimeSpan GreenBarActivateIncomeTime = TimeSpan.FromSeconds(0.5);

    /// <summary>Auto-click goods stir for this long before they pay.</summary>
    private static readonly TimeSpan StirTime = TimeSpan.FromSeconds(0.5);

    private Action? _onDisappearEnd;
    private bool _areGoodsAway;

    /// <summary>Runs on every fixed step, so it allocates only when the gold has changed.</summary>
    public void UpdateNormalView(FarmSlotModel model)
    {
        ShowCollectedGold(model.GetGoldAmount());
        if (model.HasAutoClick && model.IncomeTime < GreenBarActivateIncomeTime)
        {
            _timer.ShowFast();
        }
        else
        {
            UpdateCollectProgress(model);
        }

        if (model.HasAutoClick && _goods.Current == Idle && model.GetTimeToIncome() <= StirTime)
        {
            PlayClickAnimation();
        }
    }

    public void ShowCollectedGold(InfInt gold) => _collectedGold.Show(gold);

    public void HideCollectedGold() => _collectedGold.Hide();

    public void UpdateCollectProgress(FarmSlotModel model) => _timer.ShowProgress(1 - (float)(model.GetTimeToIncome() / model.IncomeTime));

    public void UpdateBanjoView(bool start, FarmSlotModel model)
    {
        SetBanjoSpeed(start);
        if (model.IsEmpty)
        {
            ShowBlocked(start || !_lastUnlockState);
        }
    }

    public void PlayClickAnimation()
    {
        if (!_areGoodsAway)
        {
            PlayOnce(Helper.TouchAnimationName);
        }
    }

    public void PlayShowAnimation()
    {
        (_areGoodsAway, _onDisappearEnd, _goods.Active) = (false, null, true);
        PlayOnce(Appear);
    }

    /// <summary>The goods sink away, and then the action runs, unless they have been called back meanwhile.</summary>
    public void PlayHideAnimation(Action action)
    {
        _onDisappearEnd = action;
        if (_goods.Art is null || !_goods.Active)
        {
            OnGoodsClipEnd(Disappear);
        }
        else if (!_areGoodsAway)
        {
            _goods.Play(Disappear);
        }

        _areGoodsAway = _goods.Art is not null;
    }

    public void PlayCoinAnimation() => GameControllerN.Instance.PlayGoldFX(ToWorld(CoinStart), Mode == GameMode.CollectCrop);

    public void PlayUpgradeAnimation(string dropName, bool isLongTap)
    {
        _upgradeBoard.Bounce(isLongTap);
        GameControllerN.Instance.GetFreeUpgradeDrop()?.Jump(ToWorld(DropStart), SpriteConfig.Instance.GetGoodsDropsSprite(dropName));
    }

    public void StopUpgradeAnimation() => _upgradeBoard.FinishLongBounce();

    private void PlaceGoods(FarmSlotModel model)
    {
        _goods.Art = model.IsEmpty ? null : PrefabConfig.Instance.GetPrefab(model.GoodsData.PrefabName);
        (_areGoodsAway, _onDisappearEnd) = (!model.IsEmpty && UsesBoards(Mode), null);
        _goods.Active = !_areGoodsAway;
        SetBanjoSpeed(IsBanjoPlaying);
        if (_goods.Art is not null)
        {
            // Each from another point of the loop, so that the farm does not nod in step.
            _goods.Play(Idle, loop: true, from: model.SlotNum * 0.37f % 1);
        }
    }

    private void SetBanjoSpeed(bool isPlaying) =>
        _goods.TimeScale = isPlaying ? GameConfig.Instance.banjoOldman.AnimationSpeedMultiplier : 1;

    private void PlayOnce(string clip)
    {
        if (_goods.Art is not null)
        {
            _goods.Play(clip).Queue(Idle, loop: true);
        }
    }

    private void OnGoodsClipEnd(string clip)
    {
        if (clip == Disappear)
        {
            var action = _onDisappearEnd;
            (_onDisappearEnd, _goods.Active) = (null, false);
            action?.Invoke();
        }
    }
}
