/*
 * Offers the harvest and starts it. InitWindow shows the expected seeds and, unless the wait is
 * waived, runs TimerUpdate, which swaps the skip button for the collect button when the time is
 * up. A finished video, or a skip with ads disabled, goes through OnAdFinished into
 * OnClickCollectButton, so each way in starts the harvest with the same steps.
 */
namespace Hayloft.Game.Farm;

/// <summary>Tells what a harvest would yield, and begins it once its timer has run out or a video has been watched.</summary>
public sealed partial class CollectCropWindow : BaseWindow
{
    private static ProfileManager Profile => ProfileManager.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CollectCrop;

    public Node GetCollectButton() => _collectButton;

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(AdsManager.OnRewardedVideoFinished, OnAdFinished);
    }

    public override void OnHide()
    {
        base.OnHide();
        StopAllRoutines();
    }

    public override void InitWindow()
    {
        _seedsAmountText.SetTerm("CollectCropText", Profile.CalculateSeedsAvailabe());
        ShowWaiting(false);
        // The pro version and the tutorial's first harvest do not wait, so they keep the ready
        // state set above.
        if (!GameConfig.Instance.isProVersion && Profile.TutorialState != TutorialStep.FirstCrop)
        {
            StartRoutine(TimerUpdate());
        }
    }

    public void OnClickCollectButton()
    {
        var (tutorial, farm) = (TutorialManager.Instance, GameControllerN.Instance);
        tutorial.UpdateStep(TutorialAction.StartCrop);
        HideWindow();
        // Read after UpdateStep, so this tests the state as that call leaves it.
        if (Profile.TutorialState == TutorialStep.BuyEmAll)
        {
            tutorial.MarkActiveStepAsCompleted();
        }

        UserData.Instance.Lock = true;
        // The mode lasts beyond this window; the splash's Hide sets it back to Normal.
        farm.GameMode = GameMode.CollectCrop;
        farm.CollectAllGold();
        if (GameConfig.Instance.isProVersion || GameConfig.Instance.isFreeProVersion)
        {
            PuzzleManager.Instance.ResetGuaranteedBoxes();
        }

        // Where nothing grows there is nothing to tap, and no tap would ever end the harvest.
        farm.CheckCropEnded();
    }

    public void OnClickSkipTimerButton()
    {
        if (!GameConfig.Instance.IsAdsEnabled)
        {
            // With ads disabled, the skip counts as a video watched to the end.
            OnAdFinished(true, VideoType.CollectCrop);
        }
        else if (AdsManager.Instance.CanShowVideo())
        {
            AdsManager.Instance.ShowVideo(VideoType.CollectCrop);
        }
        else
        {
            HideWindow();
            NoAdWindow.ShowNoVideo();
        }
    }

    private void OnAdFinished(bool finished, VideoType videoType)
    {
        // The event also carries the kind of video, so other kinds are ignored, and one broken off
        // leaves the timer running.
        if (finished && videoType == VideoType.CollectCrop)
        {
            Profile.SkipCropUnlockTimer();
            ShowWaiting(false);
            OnClickCollectButton();
        }
    }

    private IEnumerable<Wait> TimerUpdate()
    {
        // The time left is read afresh on each pass, so the display does not drift; zero or less
        // ends the loop, at once if need be.
        while (Profile.GetTimeToUnclockCrop() is { Ticks: > 0 } left)
        {
            ShowWaiting(true);
            _timerText.SetTerm("CollectCropTimer", Helper.TimeSpanToHoursMinutesSecondsString(left));
            yield return Wait.Seconds(1);
        }

        ShowWaiting(false);
    }
}
