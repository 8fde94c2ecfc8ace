/*
 * Turns button clicks and video results into calls of StartSpin, each with the SpinType that says
 * how the spin was paid for. InitWindow puts the wheel and the buttons back to rest and starts a
 * routine that calls UpdateControls once a second; clicks on the video button, video results and
 * changes of the gem balance call it as well. UpdateControls works out the state of the buttons
 * afresh from the manager, the balance, _awaitsVideo and the running spin, so a change to any of
 * these needs no more than another call.
 */
namespace Hayloft.Game.Progression;

/// <summary>The wheel with its start buttons: a free spin while there is one, else one for gems or for a video.</summary>
public sealed partial class FortuneWheelWindow : BaseWindow
{
    private Routine? _countdown;
    /// <summary>
    /// True from the click on the video button until OnAdFinished; meanwhile the start buttons and
    /// the close button are locked.
    /// </summary>
    private bool _awaitsVideo;

    private static FortuneWheelManager Manager => ProfileManager.Instance.FortuneWheel;

    private static FortuneManagerSettings Rules => FortuneWheelConfig.Instance.managerSettings;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.FortuneWheelWindow;

    public override void InitWindow()
    {
        KillLastSequence();
        // A video still awaited when the window last closed would otherwise keep the buttons
        // locked, since UpdateControls reads this flag on each pass.
        _awaitsVideo = false;
        _wheel.Rest();
        foreach (var prize in _wheel.Prizes)
        {
            prize.ShowAmount(Manager);
        }

        _gemStartButton.Label.SetTerm("FortuneWheelWindowGemsButton", Rules.gemsPrice);
        // The loop in CountDown has no end of its own, so without this a second opening could
        // leave two of them running.
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    /// <summary>A spin that is cut short pays nothing and costs nothing.</summary>
    public override void OnHide()
    {
        KillLastSequence();
        Manager.RefundGems();
        base.OnHide();
    }

    public void OnFreeButtonClick() => StartSpin(SpinType.Normal);

    public void OnGemsButtonClick()
    {
        if (Manager.TryPayGems())
        {
            StartSpin(SpinType.Gems);
        }
    }

    public void OnAdButtonClick()
    {
        if (!AdsManager.Instance.CanShowVideo())
        {
            HideWindow();
            NoAdWindow.ShowNoVideo();
            return;
        }

        // Set before the video is asked for: an answer that arrived during ShowVideo would clear
        // the flag first, and setting it afterwards would lock the buttons for good.
        _awaitsVideo = true;
        UpdateControls();
        AdsManager.Instance.ShowVideo(VideoType.FortuneWheel);
    }

    public void OnAdFinished(bool isFinished, VideoType videoType)
    {
        // The event serves videos from other places in the game too, and those must neither unlock
        // these buttons nor start a spin.
        if (videoType != VideoType.FortuneWheel)
        {
            return;
        }

        _awaitsVideo = false;
        if (isFinished)
        {
            // The reward may come after the video has closed, and find another spin turning.
            Manager.RefundGems();
            StartSpin(SpinType.Ad);
        }

        UpdateControls();
    }

    public void OnGemsUpdate() => UpdateControls();

    protected override void OnEnable()
    {
        Listen(AdsManager.OnRewardedVideoFinished, OnAdFinished);
        Listen(ProfileManager.OnGemsUpdate, OnGemsUpdate);
        Listen(WindowsController.OnWindowShow, OnWindowShow);
    }

    private static void Offer(UIButton button, bool isOffered, bool isUsable)
    {
        // Only a button that was hidden pops in. UpdateControls comes here every second, and
        // without this test the buttons would bounce each time.
        if (isOffered && !button.Active)
        {
            button.Collapse();
            button.PopIn();
        }

        (button.Active, button.Interactable) = (isOffered, isUsable);
    }

    // A video that fails to start never finishes: all that tells of it is this notice.
    private void OnWindowShow(Type window)
    {
        if (window == typeof(NoAdWindow))
        {
            OnAdFinished(isFinished: false, VideoType.FortuneWheel);
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            UpdateControls();
            yield return Wait.Seconds(1);
        }
    }

    private void UpdateControls()
    {
        var wait = Manager.GetCooldown(adSpinCooldown: false);
        _freeCooldownText.Active = wait != TimeSpan.Zero;
        _freeCooldownText.SetTerm("FortuneWheelWindowCooldownText", Helper.TimeSpanToHoursMinutesSecondsString(wait));
        _freeSpinsText.SetTerm("FortuneWheelWindowSpinCountText", Manager.FreeSpins, Rules.maxFreeSpinsCount);

        // The player cannot walk away from a spin that has been paid for.
        CloseButton!.Interactable = !_awaitsVideo && _runningSpin is null or SpinType.Normal;
        // Returns before the offers are worked out, so the buttons on show stay the same and
        // merely stop responding. Taking the last free spin does not swap them while the wheel
        // turns.
        if (_awaitsVideo || IsSpinning)
        {
            _freeStartButton.Interactable = _gemStartButton.Interactable = _adStartButton.Interactable = false;
            return;
        }

        var hasFreeSpin = Manager.FreeSpins > 0;
        Offer(_freeStartButton, hasFreeSpin, isUsable: true);
        // Shown even when the player is short of gems, but then it cannot be pressed: with no free
        // spin, a price of 50 and 40 gems, it is visible and disabled.
        Offer(_gemStartButton, !hasFreeSpin, ProfileManager.Instance.Gems >= Rules.gemsPrice);
        Offer(_adStartButton, !hasFreeSpin && Manager.AdSpins > 0, isUsable: true);
    }
}
