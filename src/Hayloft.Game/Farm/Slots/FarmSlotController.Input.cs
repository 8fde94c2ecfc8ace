namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotController : ITouchHandler, IClickHandler
{
    private int _clicksToCollect;
    private bool _isTouched;
    private Vector2 _lastMousePos;

    private static bool IsCollectingMode => Farm.GameMode is GameMode.Normal or GameMode.Banjo;

    /// <summary>From the bar under the plot up to the bubble over the goods.</summary>
    public override bool Contains(Vector2 local) => (Bounds with { Top = -136 }).Contains(local);

    public void OnPointerEnter(PointerEvent touch)
    {
        if (WindowsController.IsAnyWindowOpened() || _model.IsEmpty || _isTouched)
        {
            return;
        }

        (_lastMousePos, _isTouched) = (touch.Position, true);
        if (IsCollectingMode)
        {
            TryToCollectGold();
        }
        else if (Farm.GameMode == GameMode.Upgrade)
        {
            TryToUpgradeSlot();
        }
        else if (Farm.GameMode == GameMode.CollectCrop && _clicksToCollect > 0)
        {
            TapForHarvest();
        }
    }

    public void OnPointerOver(PointerEvent touch)
    {
        var path = Vector2.Distance(touch.Position, _lastMousePos);
        var hasSwiped = path > 0 && path >= GameConfig.Instance.mouseMinPathLength;
        if (_isTouched && hasSwiped && !WindowsController.IsAnyWindowOpened())
        {
            _lastMousePos = touch.Position;
            if (IsCollectingMode)
            {
                TryToCollectGold();
            }
        }
    }

    /// <summary>Ends the touch whatever has happened during it, or the slot would ignore the next one.</summary>
    public void OnPointerExit(PointerEvent touch)
    {
        if (_isTouched && Farm.GameMode == GameMode.Upgrade)
        {
            StopUpgradingSlot();
        }

        _isTouched = false;
    }

    public void OnPointerClick(PointerEvent touch)
    {
        if (WindowsController.IsAnyWindowOpened())
        {
            return;
        }

        if (Farm.GameMode == GameMode.Like && !_model.IsEmpty)
        {
            AskForLikes();
        }
        else if (Farm.GameMode == GameMode.Normal && _model.IsEmpty)
        {
            TryToOfferGoods();
        }
    }

    public void OnChangeGameMode(GameMode mode)
    {
        _upgradeTask?.Stop();
        _upgradeTask = null;
        ShownView?.OnGameModeChange(_model, mode);
        if (mode == GameMode.CollectCrop)
        {
            _clicksToCollect = GameConfig.Instance.gameplayCrop.ClicksCountToCollectCrop;
        }
    }

    public void TryToCollectGold()
    {
        if (!_model.CollectGold())
        {
            return;
        }

        Farm.MarkAsDirty();
        Haptics.LightImpact();
        SoundsController.Instance.PlaySlotSound(_model.GoodsData.GoodType);
        TutorialManager.Instance.UpdateStep(TutorialAction.CollectGoldGromSlot);
        Profile.CollectExperience();
        ShownView?.UpdateNormalView(_model);
        ShownView?.PlayClickAnimation();
        if (Farm.GameMode != GameMode.CollectCrop)
        {
            ShownView?.PlayCoinAnimation();
        }
    }

    private void TapForHarvest()
    {
        Haptics.LightImpact();
        SoundsController.Instance.PlaySlotSound(_model.GoodsData.GoodType);
        _view.PlayCoinAnimation();
        _view.PlayClickAnimation();
        if (--_clicksToCollect > 0)
        {
            return;
        }

        _beforeReaping = _model.Serialize();
        _model.ResetOnCrop();
        _view.PlayHideAnimation(Redraw);
        TutorialManager.Instance.UpdateStep(TutorialAction.Crop);
        Farm.CheckCropEnded();
        if (Profile.Progress > ProgressStep.FortuneWheel || GameConfig.Instance.isProVersion || GameConfig.Instance.isFreeProVersion)
        {
            PuzzleManager.Instance.CollectBoxFromSlot(_slotNum);
        }
    }

    private void AskForLikes()
    {
        Haptics.LightImpact();
        SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        var social = SocialInterface.Instance;
        if (social.IsLoggedIn)
        {
            social.SendLikeRequest(_slotNum);
        }
        else
        {
            social.Login(() => social.SendLikeRequest(_slotNum));
        }
    }

    private void TryToOfferGoods()
    {
        var goodsId = GoodsDataStorage.Instance.GetId(_slotNum, _location);
        if (goodsId != -1 && PuzzleManager.Instance.IsPuzzleUnlocked(goodsId) && Profile.Gold >= _model.SlotPrice)
        {
            Haptics.LightImpact();
            TutorialManager.Instance.UpdateStep(TutorialAction.ClickFarmSlot);
            WindowsController.GetWindowWithType<BuySlotWindowNew>().UpdateInfo(_model.GoodsData, _slotNum, _location);
            WindowsController.Show<BuySlotWindowNew>();
        }
    }
}
