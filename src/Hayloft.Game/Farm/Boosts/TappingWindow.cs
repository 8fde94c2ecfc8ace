/*
 * Runs the tapping game for either boost. InitWindow resets the count and sets up the mode given
 * to SetMode, and each tap then updates the progress. Rain has no time limit and ends at the tap
 * that meets the goal, while the banjo game ends when the profile's banjo boost runs out.
 * CheckTapsEnd shows the result, but the reward is only granted in OnHide.
 */
namespace Hayloft.Game.Farm;

/// <summary>The pro edition's way to a boost: tap the cloud until it rains, or the banjo man often enough before his tune ends.</summary>
public sealed partial class TappingWindow : BaseWindow
{
    private BanjoWindowMode _mode;
    private int _tapsNeed;
    private int _tapsCount;
    private Routine? _timerTask;

    private static ProfileManager Profile => ProfileManager.Instance;

    private bool IsRain => _mode == BanjoWindowMode.Rain;

    private bool HasEnoughTaps => _tapsCount >= _tapsNeed;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.TappingWindow;

    public void SetMode(BanjoWindowMode mode) => _mode = mode;

    public override void InitWindow()
    {
        // A failed banjo game restarts through this method, so a timer of the last round must not
        // run on beside the new one.
        _timerTask?.Stop();
        _tapsCount = 0;
        _tapsNeed = IsRain ? GameConfig.Instance.rain.androidProTapsNeed : Profile.ProBanjoClicks;
        _goal.Active = _crops.Active = _cloudButton.Active = _cloudButton.Interactable = IsRain;
        _banjoManButton.Active = _banjoManButton.Interactable = _banjoMan.IsPlaying = !IsRain;
        _cloud.IsRaining = false;
        Title.Term = IsRain ? "AndroidPro/RainTitle" : "AndroidPro/BanjoTitle";
        ShowTaps();
        if (IsRain)
        {
            _finishButton.ResetToHide();
            _goal.Label.SetTerm("AndroidPro/TappingWindowCloudGoal", _tapsNeed);
            return;
        }

        _finishButton.ResetToShow();
        // During the banjo game this button serves as the count-down and can't be pressed until
        // CheckTapsEnd frees it.
        _finishButton.interactable = false;
        _finishButton.Button.Icon = Art.Load("icons/clock");
        // The boost has to be active before the routine starts, since the routine loops only while
        // it is and would otherwise end the game at once.
        Profile.ActivateBanjoOldman();
        _timerTask = StartRoutine(BanjoTimerTask());
    }

    public override void OnHide()
    {
        base.OnHide();
        _timerTask?.Stop();
        if (!IsRain)
        {
            // He plays only here: the farm shows no mode, glow or count-down of him, so he must not go on paying there.
            Profile.StopBanjoOldman();
        }

        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        // The reward hangs on hiding and not on the finish button, so closing the window in
        // another way after enough taps pays as well.
        if (HasEnoughTaps)
        {
            GetReward();
        }
    }

    public override void Reset()
    {
        base.Reset();
        _timerTask = null;
    }

    private void OnTapObjectClick()
    {
        SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        _tapsCount++;
        ShowTaps();
        if (IsRain)
        {
            PlayCloudAnimation();
            CheckTapsEnd();
        }
        else
        {
            PlayBanjoAnimation();
        }
    }

    private void OnFinishButtonClick()
    {
        // In rain mode the button only appears once the goal is met, so it can simply close. After
        // a failed banjo game it starts a new round instead.
        if (IsRain || HasEnoughTaps)
        {
            HideWindow();
        }
        else
        {
            InitWindow();
        }
    }

    /// <summary>
    /// The cast keeps the fraction: 15 taps of 20 fill 0.75, where integer division would give 0.
    /// </summary>
    private void ShowTaps()
    {
        (_progress.Fill, _progress.FillColour) = ((float)_tapsCount / _tapsNeed, HasEnoughTaps ? Palette.Gold : Palette.Green);
        if (IsRain)
        {
            _description.SetTerm("AndroidPro/TappingWindowCloudDesc", _tapsCount);
        }
        else
        {
            _description.SetTerm("AndroidPro/TappingWindowBanjoDesc", _tapsNeed, _tapsCount, _tapsNeed);
        }
    }

    private IEnumerable<Wait> BanjoTimerTask()
    {
        while (Profile.IsBanjoOldmanActive())
        {
            var seconds = Profile.GetBanjoOldmanEndTime().Seconds;
            _finishButton.Button.Text = (seconds == 11 ? 10 : seconds).ToString();
            yield return Wait.Seconds(1);
        }

        CheckTapsEnd();
    }

    private void CheckTapsEnd()
    {
        // Rain comes here after every tap and goes on only when the goal is met. The banjo game
        // comes here once its time is up and goes on either way, to show success or failure.
        if (IsRain && !HasEnoughTaps)
        {
            return;
        }

        _goal.Active = _cloudButton.Interactable = _banjoManButton.Interactable = _banjoMan.IsPlaying = false;
        _cloud.IsRaining = IsRain;
        _finishButton.Button.Icon = null;
        _finishButton.Button.Term = _mode switch
        {
            BanjoWindowMode.Rain when Profile.FirstSpecialOfferPurchased => "AndroidPro/TappingWindowCloudFinishSpecialOffer",
            BanjoWindowMode.Rain => "AndroidPro/TappingWindowCloudFinish",
            _ => HasEnoughTaps ? "AndroidPro/TappingWindowBanjoSuccess" : "AndroidPro/TappingWindowBanjoFail",
        };
        _finishButton.Show();
        _finishButton.interactable = true;
        if (HasEnoughTaps)
        {
            _confetti.Play();
        }
    }

    private void GetReward()
    {
        if (IsRain)
        {
            Profile.ActivateRain();
            return;
        }

        Profile.IncreaseBanjoManTaps();
        // A won banjo game pays either a box or gems, with about even chances.
        if (Rng.Value > 0.5f)
        {
            PuzzleManager.Instance.AddBoxFromBanjoMan();
        }
        else
        {
            GameControllerN.Instance.AddGemsFromBanjoMan();
        }
    }
}
