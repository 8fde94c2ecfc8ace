/*
 * Offers to double the waiting gold for a rewarded video. InitWindow notes the amount and either
 * offers the video at once or waits for one to load; EndWait closes that wait, whether by time or
 * by a loaded video. The double button leads to OnAdFinished, through the adverts manager or
 * directly, and there the gold is multiplied, saved and counted up on screen. OnAnimationEnd then
 * shows the final sum and the OK button.
 */
namespace Hayloft.Game.Farm;

/// <summary>Welcomes the player back, and offers to double the gold that waits in the slots for a video.</summary>
public sealed partial class MultiplyOnStartWindow : BaseWindow
{
    /// <summary>
    /// Used for the count-up and the final text alone; MultiplyAllGold is called without it.
    /// </summary>
    private const int ShownMultiplier = 2;

    private InfInt _startGoldAmount = new();
    private bool _adIsShown;
    private Routine? _waitTask;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.MultiplyOnStart;

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(AdsManager.OnRewardedVideoFinished, OnAdFinished);
        ListenWhileShown(AdsManager.OnRewardedVideoLoaded, OnAdsLoaded);
    }

    public override void OnHide()
    {
        base.OnHide();
        _goldNumber.KillTweens();
    }

    public override void InitWindow()
    {
        // A wait left from an earlier showing would otherwise swap the buttons of this one.
        _waitTask?.Stop();
        _okButton.ResetToHide();
        _doubleButton.ResetToShow();
        _closeButton.ResetToShow();
        if (AdsManager.Instance.CanShowVideo())
        {
            _circleCloseButton.ResetToHide();
        }
        else
        {
            // With no video ready, the cross and the double button are locked while the dial
            // shows. If the time runs out first, OK takes the double button's place.
            _circleCloseButton.ResetToShow();
            _closeButton.interactable = _doubleButton.interactable = false;
            _waitTask = After(GameConfig.Instance.multiplyOnStart.adWaitTime, () => EndWait(shown: _okButton, hidden: _doubleButton));
        }

        _goldNumber.Stop();
        // The amount is noted before any doubling, because the count-up later starts from it.
        _startGoldAmount = GameControllerN.Instance.GetAllGoldAmount();
        _descriptionText.SetTerm("MultiplyOnStartDesc", _startGoldAmount);
        (_descriptionText.Scale, _descriptionText.Alpha) = (Vector2.One, 1);
        _adIsShown = false;
    }

    public override void OnAnimationEnd()
    {
        // With 500 gold at the start, the text names 1000.
        _descriptionText.SetTerm("BanjoEndDesc", _startGoldAmount * ShownMultiplier);
        _okButton.Show();
        _goldNumber.GiveWayTo(_descriptionText);
    }

    private void EndWait(HUDButton shown, HUDButton hidden)
    {
        // Stopping the timer matters when a video loads first: the timeout would later replace the
        // double button with OK.
        _waitTask?.Stop();
        _circleCloseButton.Hide();
        hidden.Hide();
        shown.Show();
        shown.interactable = _closeButton.interactable = true;
    }

    private void OnAdsLoaded()
    {
        // Once the reward is given, a newly loaded video must not bring the offer back. Before
        // that, even a video that loads after the timeout restores it.
        if (!_adIsShown)
        {
            EndWait(shown: _doubleButton, hidden: _okButton);
        }
    }

    private void OnDoubleButton()
    {
        if (GameConfig.Instance.IsAdsEnabled)
        {
            AdsManager.Instance.ShowVideoOrNoAdWindow(VideoType.MultiplyOnStart);
        }
        else
        {
            // With adverts disabled the reward is given at once, on the same path as after a
            // watched video.
            OnAdFinished(true, VideoType.MultiplyOnStart);
        }
    }

    private void OnAdFinished(bool finished, VideoType video)
    {
        // The signal serves all kinds of video and also reports a close without reward; neither
        // may double this gold.
        if (!finished || video != VideoType.MultiplyOnStart)
        {
            return;
        }

        _doubleButton.Hide();
        _descriptionText.Collapse();
        // Set before the gold changes, so that OnAdsLoaded leaves the buttons alone from here on.
        _adIsShown = true;
        GameControllerN.Instance.MultiplyAllGold();

        // The absence is paid for, and the next one is measured from here. That reaches the disk first, so that a crash
        // at any moment can lose at most this doubling, and can never offer it again.
        ProfileManager.Instance.SaveGameExitTime();
        GameControllerN.Instance.Dump();
        _goldNumber.Play(_startGoldAmount, 1, ShownMultiplier, OnAnimationEnd);
    }
}
