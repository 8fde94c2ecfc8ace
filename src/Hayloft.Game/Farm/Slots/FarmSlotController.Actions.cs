/*
 * Carries out what the touch handlers decide on: collecting gold, reaping in the harvest, asking
 * for likes and offering goods for an empty slot. Each action changes or consults the model, then
 * gives haptic feedback and tells the tutorial, the view or another manager.
 */
namespace Hayloft.Game.Farm;

// What a touch comes to, other than a level.
public sealed partial class FarmSlotController
{
    /// <summary>
    /// When the model reports nothing collected, the touch passes without sound, experience or a
    /// save.
    /// </summary>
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
        // With three clicks to collect, the first two taps leave 2 and 1 and return; the third
        // leaves 0 and reaps.
        if (--_clicksToCollect > 0)
        {
            return;
        }

        // The copy must be taken before the model is reset. Serialize returns it in place of the
        // live model until the controller's own ResetOnCrop clears it.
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
            // The request waits for the login callback. OnLikeSuccess later matches the answer to
            // this slot by its number.
            social.Login(() => social.SendLikeRequest(_slotNum));
        }
    }

    private void TryToOfferGoods()
    {
        var goodsId = GoodsDataStorage.Instance.GetId(_slotNum, _location);
        // An id of -1 means that this slot and location have no goods.
        if (goodsId != -1 && PuzzleManager.Instance.IsPuzzleUnlocked(goodsId) && Profile.Gold >= _model.SlotPrice)
        {
            Haptics.LightImpact();
            TutorialManager.Instance.UpdateStep(TutorialAction.ClickFarmSlot);
            // The details go in before Show, since InitWindow draws from them. Gold is taken only
            // when PlaceGoods runs.
            WindowsController.GetWindowWithType<BuySlotWindowNew>().UpdateInfo(_model.GoodsData, _slotNum, _location);
            WindowsController.Show<BuySlotWindowNew>();
        }
    }
}
