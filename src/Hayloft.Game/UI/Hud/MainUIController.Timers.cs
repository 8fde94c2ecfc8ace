namespace Hayloft.Game.UI;

// The count-downs. Each reads the game clock once a second and ends by itself.
public sealed partial class MainUIController
{
    private const int BanjoCountFrom = 6;

    private Routine? _rainRoutine;
    private Routine? _likesRoutine;
    private Routine? _specialOfferRoutine;
    private Routine? _banjoRoutine;
    private Tween? _banjoTimePop;

    private static int BanjoSecondsLeft => (int)Profile.GetBanjoOldmanEndTime().TotalSeconds;

    public void OnRain()
    {
        _rainRoutine?.Stop();
        var isRaining = Profile.IsRainActive();
        _rainButton.OnRain(isRaining);
        _rainTimer.SetShown(isRaining);
        _rainRoutine = isRaining ? StartRoutine(RainTimerUpdate()) : null;
    }

    public void OnLikes()
    {
        if (Farm.GameMode == GameMode.Like)
        {
            StartLikesTimer();
        }
    }

    public void OnSpecialOffer()
    {
        _rainButton.OnRain(Profile.IsRainActive());
        _specialOfferRoutine?.Stop();
        if (!Profile.IsSpecialOfferActive())
        {
            HideSpecialOffer();
            return;
        }

        if (Profile.FirstCropCollected)
        {
            _specialOfferButton.Show();
        }

        if (Config.specialOffersSettings[0].withTimer)
        {
            _specialOfferTimerObject.Active = true;
            _specialOfferRoutine = StartRoutine(SpecialOfferTimerTask());
        }
    }

    public void OnBanjoOldman()
    {
        if (Profile.Progress < ProgressStep.BanjoManSeeds)
        {
            return;
        }

        _banjoRoutine?.Stop();
        _banjoOldmanButton.interactable = false;
        _banjoOldmanTip.Active = _collectCropTip.Active = true;
        _banjoRoutine = StartRoutine(BanjoOldmanTimerUpdate());
        UpdateHUD(HUDState.Banjo);
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Banjo);
    }

    private static IEnumerable<Wait> CountDown(Func<bool> isRunning, Func<TimeSpan> timeLeft, Action<string> show)
    {
        while (isRunning())
        {
            show(Helper.TimeSpanToHoursMinutesSecondsString(timeLeft()));
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> RainTimerUpdate()
    {
        yield return Wait.For(CountDown(Profile.IsRainActive, () => Profile.GetRainTimeToEnd(), _rainTimer.SetText));
        _rainTimer.Hide();
        _rainButton.OnRain(false);
    }

    private void StartLikesTimer()
    {
        _likesRoutine?.Stop();
        _likesTimerObject.Active = true;
        _likesRoutine = StartRoutine(LikesTimerUpdate());
    }

    private IEnumerable<Wait> LikesTimerUpdate()
    {
        yield return Wait.For(CountDown(Profile.IsLikesActive, Profile.GetLikesTimeToEnd, text => _likesTimerText.Text = text));
        _likesTimerObject.Active = false;
    }

    private IEnumerable<Wait> SpecialOfferTimerTask()
    {
        yield return Wait.For(
            CountDown(Profile.IsSpecialOfferActive, Profile.GetSpecialOfferTimeToEnd, text => _specialOfferTimerText.Text = text));
        HideSpecialOffer();
    }

    private void HideSpecialOffer()
    {
        _specialOfferTimerObject.Active = false;
        _specialOfferButton.Hide();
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
