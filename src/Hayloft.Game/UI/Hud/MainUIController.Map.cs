/*
 * Shows and hides the buttons on the map and reacts to the ad events that decide whether a video
 * can be offered. OnAdFinished and OnAdLoaded lead to ShowVideoOffers, which checks the game mode
 * and the player's progress before it reveals the banjo man and the cloud; OnAdFailedToLoad can
 * take them away. SetOnMapButtonVisible does the switching for both.
 */
namespace Hayloft.Game.UI;

// The buttons that stand on the map. The cloud and the banjo man are there while a video can pay for them.
public sealed partial class MainUIController
{
    /// <summary>
    /// With ads switched off, the offers stand without a video.
    /// </summary>
    private static bool CanOfferVideo => !Config.IsAdsEnabled || AdsManager.Instance.CanShowVideo();

    public Node GetRainButton() => _rainButton;

    public Node GetBanjoButton() => _banjoOldmanButton;

    public CollectCropButton GetCropButton() => _collectCropButton;

    public bool IsCloudMoving() => _rainButtonTransform.IsMoving;

    public bool IsBanjoManMoving() => _banjoOldmanTransform.IsMoving;

    public void SetOnMapButtonVisible(OnMapButton buttonType, bool visible)
    {
        if (buttonType == OnMapButton.Cloud)
        {
            _rainButton.Active = _rainButton.interactable = visible;
            _rainButtonTransform.SetShown(visible);
            return;
        }

        // In the banjo mode a visible button stays active but takes no clicks, and SetShown is not
        // run for it.
        _banjoOldmanButton.interactable = visible && Farm.GameMode != GameMode.Banjo;
        _banjoOldmanButton.Active = visible;
        if (_banjoOldmanButton.interactable)
        {
            _banjoOldmanTransform.SetShown(true);
        }
    }

    public void ShowCollectCropButton(bool visible)
    {
        if (visible)
        {
            _collectCropButton.Show();
        }
        else
        {
            _collectCropButton.Hide();
        }
    }

    public void HideCollectCropStuff()
    {
        _collectCropButton.Deactivate();
        _collectCropButton.Hide();
    }

    public void ShowCrossPromoButton(bool visible)
    {
        // The test keeps a repeated call from running SetShown again.
        if (visible != _crossPromoButton.Active)
        {
            _crossPromoButton.SetShown(visible);
        }
    }

    public void OnAdFinished(bool finished, VideoType videoType)
    {
        // After a banjo video the offers are left to the run itself, which can bring the button
        // back at its end.
        if (!finished || videoType == VideoType.BanjoMan)
        {
            return;
        }

        if (videoType == VideoType.Likes)
        {
            Profile.ActivateLikes();

            // The reward can come after the player has left the mode, and with it the cross that would bring the buttons back.
            if (Farm.GameMode == GameMode.Like)
            {
                UpdateHUD(HUDState.LikeSlots);
            }
        }

        if (CanOfferVideo)
        {
            ShowVideoOffers();
        }
        else
        {
            // The finished video may have been the last one ready.
            SetOnMapButtonVisible(OnMapButton.Banjo, false);
            SetOnMapButtonVisible(OnMapButton.Cloud, false);
        }
    }

    public void OnAdLoaded()
    {
        if (IsInPlainState && CanOfferVideo)
        {
            ShowVideoOffers();
        }
    }

    public void OnAdFailedToLoad()
    {
        if (Config.IsAdsEnabled && AdsManager.Instance.CanShowVideo())
        {
            // A video is still ready, so the offers can stay.
            return;
        }

        // A lesson keeps the button that it points at.
        if (Profile.TutorialState != TutorialStep.ActivateCloud)
        {
            SetOnMapButtonVisible(OnMapButton.Cloud, false);
        }

        if (Profile.TutorialState != TutorialStep.ActivateBanjo)
        {
            // While the banjo plays, the button stays active without taking clicks; in other modes
            // it goes.
            SetOnMapButtonVisible(OnMapButton.Banjo, Farm.GameMode == GameMode.Banjo);
        }
    }

    private void ShowVideoOffers()
    {
        // No boost is started from inside another mode. The offers return with the normal one.
        if (Farm.GameMode != GameMode.Normal)
        {
            return;
        }

        if (Profile.Progress >= ProgressStep.BanjoManSeeds)
        {
            SetOnMapButtonVisible(OnMapButton.Banjo, true);
        }

        // The cloud shows at exactly UpgradeMarketRainLikes or from BanjoManSeeds on, not at a
        // step between them.
        if (Profile.Progress is ProgressStep.UpgradeMarketRainLikes or >= ProgressStep.BanjoManSeeds)
        {
            SetOnMapButtonVisible(OnMapButton.Cloud, true);
        }
    }

    /// <summary>
    /// The crop button is not touched here; HideCollectCropStuff deals with that one.
    /// </summary>
    private void HideMapButtons()
    {
        SetOnMapButtonVisible(OnMapButton.Banjo, false);
        SetOnMapButtonVisible(OnMapButton.Cloud, false);
        ShowCrossPromoButton(false);
    }
}
