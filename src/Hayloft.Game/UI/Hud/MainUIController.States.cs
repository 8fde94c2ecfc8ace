/*
 * Decides which HUD parts are visible in each state. ApplyStateOf turns a game mode into a state
 * and passes it to UpdateHUD, which stores it, calls ApplyCommonState and then the part for that
 * state. ShowButtons and HideButtons are the two opposite sets that those parts build on.
 * ApplyCommonState reads the stored state, so it must be stored first.
 */
namespace Hayloft.Game.UI;

// What each state shows and hides.
public sealed partial class MainUIController
{
    private const float CloseButtonDelay = 0.6f;

    /// <summary>
    /// True from the request until the delay ends. Calls at 0 and 0.3 seconds thus give one
    /// routine, which ends at 0.6.
    /// </summary>
    private bool _showingCloseButton;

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
        // Cleared before the mode is checked, so that a mode left during the wait does not block
        // the next request.
        _showingCloseButton = false;
        // The mode is read again because the player may have left it during the wait.
        if (Farm.GameMode is GameMode.Upgrade or GameMode.Like)
        {
            _closeUpgradeLikeModeButton.Show();
        }
    }

    private void ApplyStateOf(GameMode mode)
    {
        // The harvest has no state of its own: the last one is kept, and OnChangeGameMode switches
        // off the main UI instead.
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
            // The same step at which Reveal first shows this button, so it cannot appear early.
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
        // Only the visibility follows the state. The count goes on while hidden, so the text is
        // current when the timer returns.
        _rainTimer.SetShown(IsInPlainState && Profile.IsRainActive());
        // The harvest mode is excepted because the button stays in use there.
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
        if (Farm.CurrentLocation != FarmLocation.Summer)
        {
            // A lesson can set the progress back, and must not take the way home with it.
            _spaceLocationButton.Show();
        }

        _closeUpgradeLikeModeButton.Hide();
        // HideButtons has hidden the offer's button too, so the offer is checked afresh and its
        // count restarted.
        OnSpecialOffer();
        if (Profile.FirstCropCollected)
        {
            _dailyQuestsButton.Show();
            _loginBonusBtn.Show();
        }

        UpdateDailyQuestsNotify();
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

        // The finger points at the wheel's button, which has just gone. The FortuneWheel step in
        // Reveal decides whether it comes back.
        _fortuneWheelTutorFinger.Active = false;
        ShowUpgradesNotify(false);
        ShowPuzzlesNotify(false);
        ShowLoginBonusNotify(false);
        ShowDailyQuestsNotify(false);
    }
}
