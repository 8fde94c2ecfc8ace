namespace Hayloft.Game.UI;

// What each state and each step of progress shows and hides.
public sealed partial class MainUIController
{
    private const float CloseButtonDelay = 0.6f;

    private bool _showingCloseButton;

    /// <summary>Shows all that the player has earned up to a step.</summary>
    public void OnProgressStep(ProgressStep step)
    {
        if (!Enum.IsDefined(step))
        {
            return;
        }

        for (var reached = ProgressStep.Start; reached <= step; reached++)
        {
            Reveal(reached);
        }
    }

    public void UpdateLocationButtons()
    {
        if (Profile.Progress != ProgressStep.ChangeLocation)
        {
            return;
        }

        var isInSpace = Farm.CurrentLocation == FarmLocation.Space;
        _spaceLocationButton.UpdateSprite(Art.Load(isInSpace ? EarthSprite : SpaceSprite));
        _earthLocationButton.UpdateSprite(Art.Load(Farm.CurrentLocation == FarmLocation.Winter ? HotWeatherSprite : ColdWeatherSprite));
        _changeLocationBtnObject.Active = !isInSpace;
        _spaceLocationButton.Show();
        _earthLocationButton.SetShown(!isInSpace);
    }

    /// <summary>The way out of a mode comes late, so that a double tap cannot enter the mode and leave it again.</summary>
    public void ShowCloseButton()
    {
        if (!_showingCloseButton)
        {
            _showingCloseButton = true;
            StartRoutine(DelayedShowCloseButton());
        }
    }

    private IEnumerable<Wait> DelayedShowCloseButton()
    {
        yield return Wait.Seconds(CloseButtonDelay);
        _showingCloseButton = false;
        if (Farm.GameMode is GameMode.Upgrade or GameMode.Like)
        {
            _closeUpgradeLikeModeButton.Show();
        }
    }

    private void ApplyStateOf(GameMode mode)
    {
        if (mode != GameMode.CollectCrop)
        {
            UpdateHUD(mode switch
            {
                GameMode.Upgrade => HUDState.UpgradeSlots,
                GameMode.Like => HUDState.LikeSlots,
                GameMode.Banjo => HUDState.Banjo,
                _ => HUDState.Normal,
            });
        }
    }

    private void ApplyCommonState()
    {
        if (_hudState != HUDState.WindowShow)
        {
            _seedsPlusButton.Show();
            if (Profile.Progress >= ProgressStep.UpgradeMarketRainLikes)
            {
                _gemsPlusButton.Show();
            }

            if (!IsInPlainState)
            {
                SetOnMapButtonVisible(OnMapButton.Banjo, Farm.GameMode == GameMode.Banjo);
                SetOnMapButtonVisible(OnMapButton.Cloud, false);
            }
        }

        _likesInfoText.Active = _hudState == HUDState.LikeSlots;
        _upgradeInfoText.Active = _hudState == HUDState.UpgradeSlots;
        _rainTimer.SetShown(IsInPlainState && Profile.IsRainActive());
        if (!IsInPlainState && Farm.GameMode != GameMode.CollectCrop)
        {
            _collectCropButton.Hide();
        }
    }

    private void ApplyStart()
    {
        ShowButtons();
        if (Profile.GetTimeToUnclockCrop() != TimeSpan.Zero)
        {
            _collectCropButton.Show();
        }
    }

    private void ApplyNormal()
    {
        ShowButtons();
        ShowUpgradesNotify(UpgradeManager.Instance.CheckForNotify());
        ShowPuzzlesNotify(PuzzleManager.Instance.BoxCount > 0);
        Farm.CheckCollectCropAvailability();
        Farm.CheckCrossPromoState();
    }

    private void ShowButtons()
    {
        OnProgressStep(Profile.Progress);
        _closeUpgradeLikeModeButton.Hide();
        OnSpecialOffer();
        if (Profile.FirstCropCollected)
        {
            _dailyQuestsButton.Show();
            _loginBonusBtn.Show();
        }

        ShowDailyQuestsNotify(DailyQuestsManager.Instance.HaveCompletedQuests());
        ShowLoginBonusNotify(LoginBonusManager.Instance.CanCollectBonus());
    }

    private void HideButtons()
    {
        ReadOnlySpan<HUDButton> buttons =
        [
            _upgradeBtn, _upgradeMarketButton, _puzzlesButton, _likesButton, _socialBtn, _specialOfferButton, _loginBonusBtn,
            _dailyQuestsButton, _spaceLocationButton, _earthLocationButton, _fortuneWheelButton,
        ];
        foreach (var button in buttons)
        {
            button.Hide();
        }

        _fortuneWheelTutorFinger.Active = false;
        ShowUpgradesNotify(false);
        ShowPuzzlesNotify(false);
        ShowLoginBonusNotify(false);
        ShowDailyQuestsNotify(false);
    }

    private void Reveal(ProgressStep step)
    {
        switch (step)
        {
            case ProgressStep.Start when Profile.Progress <= ProgressStep.UpgradeMode:
                _settingsButton.Show();
                break;
            case ProgressStep.UpgradeMode:
                _upgradeBtn.Show();
                _gemsObject.Active = true;
                break;
            case ProgressStep.UpgradeMarketRainLikes:
                // The bar fills up from here on, and the market has a way to the settings.
                _settingsButton.Hide();
                _gemsPlusButton.Show();
                SetOnMapButtonVisible(OnMapButton.Cloud, Config.isProVersion || CanOfferVideo);
                _upgradeMarketButton.Show();
                _likesButton.Show();
                break;
            case ProgressStep.ActivateCloud:
                _socialBtn.Show();
                break;
            case ProgressStep.BanjoManSeeds:
                _seedsObject.Active = true;
                SetOnMapButtonVisible(OnMapButton.Banjo, Config.isProVersion || CanOfferVideo || Farm.GameMode == GameMode.Banjo);
                break;
            case ProgressStep.FortuneWheel:
                _fortuneWheelButton.Show();
                TryActiveFortuneWheelButtonHand();
                break;
            case ProgressStep.Puzzles:
                _puzzlesButton.Show();
                _changeLocationBtnObject.Active = true;
                _spaceLocationButton.Show();
                _earthLocationButton.Show();
                UpdateLocationButtons();
                break;
        }
    }
}
