/*
 * Keeps the HUD in step with the game. OnEnable subscribes to the game's events, and Start fills
 * the counters and sets the first state. After that, changes of mode and the opening and closing
 * of windows lead to UpdateHUD, which stores the state, applies what is common and then what is
 * particular to it. An open window outranks the mode: when the last one closes, the state is
 * worked out again from the farm's current mode.
 */
namespace Hayloft.Game.UI;

/// <summary>The head-up display. It saves nothing: its look follows from the game mode, the open windows and the progress.</summary>
public sealed partial class MainUIController : Node
{
    private HUDState _hudState;

    public static MainUIController Instance => Launch.Require<MainUIController>();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN Farm => GameControllerN.Instance;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>
    /// Rests on the order of HUDState: whatever is declared before UpgradeSlots counts as plain. A
    /// new state must be placed with that in mind.
    /// </summary>
    private bool IsInPlainState => _hudState < HUDState.UpgradeSlots;

    public void UpdateHUD(HUDState state)
    {
        // Stored before ApplyCommonState, which reads the field and takes no argument.
        _hudState = state;
        ApplyCommonState();
        switch (state)
        {
            case HUDState.Start:
                ApplyStart();
                break;
            case HUDState.Normal:
                ApplyNormal();
                break;
            case HUDState.UpgradeSlots or HUDState.LikeSlots:
                HideButtons();
                ShowCloseButton();
                ShowCrossPromoButton(false);
                break;
            case HUDState.WindowShow:
                HideButtons();
                _seedsPlusButton.Hide();
                _gemsPlusButton.Hide();
                break;
            case HUDState.Banjo:
                OnProgressStep(Profile.Progress);
                // A nested call, so the stored state ends as WindowShow, not Banjo. The steps are
                // replayed first, so that the counters they bring are on, and this call then hides
                // the buttons that came with them. The map buttons need their own call, as
                // WindowShow leaves them alone.
                UpdateHUD(HUDState.WindowShow);
                HideMapButtons();
                _closeUpgradeLikeModeButton.Hide();
                break;
        }
    }

    /// <summary>
    /// The farm's GameMode must already be the new one, because the state code called from here
    /// reads it there and not from the argument.
    /// </summary>
    public void OnChangeGameMode(GameMode mode)
    {
        var isHarvest = mode == GameMode.CollectCrop;
        // Stopped for each mode and started again below only for Like, so no old count runs on
        // behind another mode.
        _likesRoutine?.Stop();
        _likesTimerObject.Active = false;
        _collectCropTip.Active = isHarvest;
        // The plus buttons' holders are switched apart from the buttons, so a Show during the
        // harvest does not bring them into view.
        _mainUI.Active = _seedsObject.ButtonHolder.Active = _gemsObject.ButtonHolder.Active = !isHarvest;

        // A swipe over the plots may end on the phone or the signpost.
        _socialObjects.IgnoresPointer = mode is GameMode.CollectCrop or GameMode.Banjo;
        ApplyStateOf(mode);
        switch (mode)
        {
            case GameMode.Normal:
                SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
                _collectCropFX.Active = false;
                break;
            case GameMode.CollectCrop:
                _collectCropFX.Active = true;
                SoundsController.Instance.PlayMusicTheme(MusicTheme.Gather);
                _collectCropButton.Activate();
                HideMapButtons();
                break;
            // With either pro flag set, or with no likes time running, there is nothing to count
            // down.
            case GameMode.Like when !Config.isProVersion && !Config.isFreeProVersion && Profile.IsLikesActive():
                StartLikesTimer();
                break;
        }
    }

    public void OnWindowShow(Type window)
    {
        // The window's type is not used; what counts is whether any window is open at this moment.
        if (WindowsController.IsAnyWindowOpened())
        {
            UpdateHUD(HUDState.WindowShow);
        }
    }

    public void OnWindowHide(Type window)
    {
        // With two windows open, closing one changes nothing here, and closing the second restores
        // the mode's state.
        if (!WindowsController.IsAnyWindowOpened())
        {
            ApplyStateOf(Farm.GameMode);
        }
    }

    public void CheckDecor() => _decorContainer.CheckDecor();

    /// <summary>The HUD has no debug read-out.</summary>
    public void ShowDebugInfo(JsonObject info)
    {
    }

    protected override void OnEnable()
    {
        Listen(ProfileManager.OnLikes, OnLikes);
        Listen(ProfileManager.OnRain, OnRain);
        Listen(AdsManager.OnRewardedVideoFinished, OnAdFinished);
        Listen(AdsManager.OnRewardedVideoLoaded, OnAdLoaded);
        Listen(AdsManager.OnRewardedVideoFailedToLoad, OnAdFailedToLoad);
        Listen(ProfileManager.OnProgressStep, OnProgressStep);
        Listen(WindowsController.OnWindowShow, OnWindowShow);
        Listen(WindowsController.OnWindowHide, OnWindowHide);
        Listen(PuzzleManager.OnAddBox, OnBuyBox);
        Listen(ProfileManager.OnLanguageChanged, OnLanguageChanged);
        // This event belongs to the instance, so the manager must be available when the HUD is
        // enabled.
        Listen(DailyQuestsManager.Instance.OnQuestComplete, OnDailyQuestComplete);

        // The invite quest's row, over the first daily quest, comes and goes with the log-in and the friends.
        Listen(SocialInterface.OnLoginEvent, UpdateDailyQuestsNotify);
        Listen(SocialInterface.OnLogoutEvent, UpdateDailyQuestsNotify);
        Listen(SocialInterface.OnGetFriendsRequest, _ => UpdateDailyQuestsNotify());
        Listen(ProfileManager.OnSpecialOffer, OnSpecialOffer);
    }

    protected override void Start()
    {
        WriteCounters();
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        // Rain may already be under way, so the count is started here without waiting for an
        // event.
        OnRain();
        // Applied even if a window is open, so that the progress is laid out before the window
        // state hides its share.
        UpdateHUD(HUDState.Start);

        // The farm starts first, and may have opened a window already.
        if (WindowsController.IsAnyWindowOpened())
        {
            UpdateHUD(HUDState.WindowShow);
        }
    }

    protected override void OnDisable() => BlockUpdateSeedsUI(true);

    /// <summary>
    /// Pairs with Instance, which finds the controller through Launch.
    /// </summary>
    protected override void OnDestroy() => Launch.Forget<MainUIController>();
}
