namespace Hayloft.Game.UI;

// The banjo man's run, from his first note to the window that ends it.
public sealed partial class MainUIController
{
    private const int BanjoCountFrom = 6;

    private Routine? _banjoRoutine;
    private Tween? _banjoTimePop;

    private static int BanjoSecondsLeft => (int)Profile.GetBanjoOldmanEndTime().TotalSeconds;

    /// <summary>Starts the count-down whatever the progress, which a lesson can set back: nothing else ends the banjo mode.</summary>
    public void OnBanjoOldman()
    {
        _banjoRoutine?.Stop();
        _banjoOldmanButton.interactable = false;
        _banjoOldmanTip.Active = _collectCropTip.Active = true;
        _banjoRoutine = StartRoutine(BanjoOldmanTimerUpdate());
        UpdateHUD(HUDState.Banjo);
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Banjo);
    }

    private IEnumerable<Wait> BanjoOldmanTimerUpdate()
    {
        SetBanjoShowRunning(true);
        ShowBanjoManEndTime(Loc.Get("BanjoManTipStart"));

        // By the clock rather than by frames, so that the show does not outlast a run that ended during a sleep.
        yield return Wait.Until(static () => BanjoSecondsLeft <= BanjoCountFrom);
        while (Profile.IsBanjoOldmanActive())
        {
            ShowBanjoManEndTime(BanjoSecondsLeft.ToString());
            yield return Wait.Seconds(1);
        }

        _banjoOldmanButton.interactable = true;
        _banjoOldmanTip.Active = _collectCropTip.Active = false;
        WindowsController.Show<BanjoEndWindow>();
        Profile.EndBanjoOldman();
        if (CanOfferVideo && Profile.Progress >= ProgressStep.BanjoManSeeds)
        {
            SetOnMapButtonVisible(OnMapButton.Banjo, true);
        }

        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        SetBanjoShowRunning(false);
    }

    private void SetBanjoShowRunning(bool running)
    {
        _banjoManEffect.Active = _tutorLabel.IsSuspended = running;

        // There is one banjo man: while he plays at the gate, his button must not show him at the fence too.
        _banjoOldmanTransform.Alpha = running ? 0 : 1;
    }

    private void ShowBanjoManEndTime(string text)
    {
        _banjoTimePop?.Kill();
        _banjoOldmanTime.Text = text;
        _banjoOldmanTime.Collapse();
        _banjoTimePop = _banjoOldmanTime.PopIn().Then(0.45f).FadeTo(0, 0.2f).Then().ScaleTo(0, 0);
    }
}
