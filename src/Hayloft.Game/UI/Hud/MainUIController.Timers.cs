/*
 * Runs the count-downs for the rain, the likes and the special offer. Each has a field for its
 * routine, and the old routine is stopped before a new one starts, so that two never write to the
 * same text. CountDown is the loop they share, and the routine around it hides the display once
 * the loop ends.
 */
namespace Hayloft.Game.UI;

// The count-downs. Each reads the game clock once a second and ends by itself.
public sealed partial class MainUIController
{
    private Routine? _rainRoutine;
    private Routine? _likesRoutine;
    private Routine? _specialOfferRoutine;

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
        // Outside this mode the timer is not on show; OnChangeGameMode starts it when the mode is
        // entered.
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

        // Before the first crop the button is not shown here, though the count below may already
        // run.
        if (Profile.FirstCropCollected)
        {
            _specialOfferButton.Show();
        }

        // The first entry decides for the offer, so the list must not be empty.
        if (Config.specialOffersSettings[0].withTimer)
        {
            _specialOfferTimerObject.Active = true;
            _specialOfferRoutine = StartRoutine(SpecialOfferTimerTask());
        }
    }

    private static IEnumerable<Wait> CountDown(Func<bool> isRunning, Func<TimeSpan> timeLeft, Action<string> show)
    {
        // The check comes before the text, so a finished count shows nothing. With 2.5 seconds
        // left it writes at 2.5, 1.5 and 0.5, and ends half a second after the time is up.
        while (isRunning())
        {
            show(Helper.TimeSpanToHoursMinutesSecondsString(timeLeft()));
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> RainTimerUpdate()
    {
        // Waits for the whole loop; the lines after it run only when the rain is over.
        yield return Wait.For(CountDown(Profile.IsRainActive, () => Profile.GetRainTimeToEnd(), _rainTimer.SetText));
        _rainTimer.Hide();
        _rainButton.OnRain(false);
    }

    private void StartLikesTimer()
    {
        // More time may be granted while a count is running.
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
}
