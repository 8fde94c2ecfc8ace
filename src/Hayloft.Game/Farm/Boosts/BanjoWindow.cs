/*
 * Presents one of two boosts and leads to it by one of three ways. SetMode has to come before
 * InitWindow, which reads the mode to choose performer, button and texts. The start button then
 * opens the tapping window in the pro edition, grants the boost directly when ads are off, or asks
 * for a video whose end arrives at OnAdFinished.
 */
namespace Hayloft.Game.Farm;

/// <summary>Offers the banjo man or the rain: for a video or, in the pro edition, for a tapping game.</summary>
public sealed partial class BanjoWindow : BaseWindow
{
    private BanjoWindowMode _mode;

    /// <summary>The start button of this edition.</summary>
    public UIButton btnWatchAds => Config.isProVersion ? _proButton : _nonProButton;

    public UIButton btnClose => CloseButton!;

    private static GameConfig Config => GameConfig.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    private bool IsRain => _mode == BanjoWindowMode.Rain;

    private VideoType Video => IsRain ? VideoType.Rain : VideoType.BanjoMan;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Banjo;

    public void SetMode(BanjoWindowMode mode) => _mode = mode;

    public override void OnShow()
    {
        base.OnShow();
        // The outcome of a video comes back through this event and not from the call that shows
        // it.
        ListenWhileShown(AdsManager.OnRewardedVideoFinished, OnAdFinished);
    }

    public override void InitWindow()
    {
        (_banjoMan.Active, _cloud.Active) = (!IsRain, IsRain);
        (_nonProButton.Active, _proButton.Active) = (!Config.isProVersion, Config.isProVersion);

        var (title, text, button) = IsRain ? RainTerms() : BanjoTerms();
        Title.Term = title;
        // For the banjo man the value is the same ProBanjoClicks that TappingWindow takes as its
        // goal.
        _text.SetTerm(text, IsRain ? Config.rain.GetRainDuration().Hours : Profile.ProBanjoClicks);
        btnWatchAds.Term = button;
    }

    private static (string Title, string Text, string Button) BanjoTerms() => Config switch
    {
        { isProVersion: true } => ("AndroidPro/BanjoTitle", "AndroidPro/BanjoDesc", "AndroidPro/BanjoButtonText"),
        { isFreeProVersion: true } => ("BanjoTitle", "BanjoDescFreePro", "BanjoButtonTextFreePro"),
        _ => ("BanjoTitle", "BanjoDesc", "BanjoButtonText"),
    };

    /// <summary>
    /// The first matching arm wins, so free pro is tested before pro, and rain that is already
    /// active before the special offer. A pro player in running rain gets "ButtonOk", and
    /// OnStartButtonClick then only hides the window.
    /// </summary>
    private static (string Title, string Text, string Button) RainTerms() => (Config, Profile.FirstSpecialOfferPurchased) switch
    {
        ({ isFreeProVersion: true }, true) => ("RainTitle", "RainDescFreeProSpecial", "RainButtonFreeProSpecial"),
        ({ isFreeProVersion: true }, false) => ("RainTitle", "RainDescFreePro", "RainButtonFreePro"),
        ({ isProVersion: true }, _) when Profile.IsRainActive() => ("AndroidPro/RainTitle", "AndroidPro/RainAlreadyActive", "ButtonOk"),
        ({ isProVersion: true }, true) => ("AndroidPro/RainTitle", "AndroidPro/RainDescSpecialOffer", "AndroidPro/RainButtonText"),
        ({ isProVersion: true }, false) => ("AndroidPro/RainTitle", "AndroidPro/RainDesc", "AndroidPro/RainButtonText"),
        (_, true) => ("RainTitle", "RainDescSpecOffer", "RainButtonTextSpecOffer"),
        (_, false) => ("RainTitle", "RainDesc", "RainButtonText"),
    };

    private void OnStartButtonClick()
    {
        // Reported ahead of the branches, and by the close button too, so the step is reported
        // whichever way the player leaves the offer.
        TutorialManager.Instance.UpdateStep(TutorialAction.BanjoRainWatchAds);
        if (Config.isProVersion)
        {
            HideWindow();
            if (!IsRain || !Profile.IsRainActive())
            {
                // The mode is handed over before the window is shown, because its InitWindow picks
                // the goal and the performer from it.
                WindowsController.GetWindowWithType<TappingWindow>().SetMode(_mode);
                WindowsController.Show<TappingWindow>();
            }
        }
        else if (!Config.IsAdsEnabled)
        {
            // With ads off the tap counts as a finished video, so hiding and rewarding stay in one
            // place.
            OnAdFinished(true, Video);
        }
        else if (AdsManager.Instance.CanShowVideo())
        {
            AdsManager.Instance.ShowVideo(Video);
        }
        else
        {
            HideWindow();
            NoAdWindow.ShowNoVideo();
        }
    }

    private void OnCloseButton()
    {
        TutorialManager.Instance.UpdateStep(TutorialAction.BanjoRainWatchAds);
        HideWindow();
    }

    /// <summary>
    /// The reward follows the type of the finished video and not _mode. An unfinished video changes
    /// nothing and leaves the offer open.
    /// </summary>
    private void OnAdFinished(bool finished, VideoType type)
    {
        // A video that was asked for elsewhere and started late has its own reward.
        if (!finished || type is not (VideoType.BanjoMan or VideoType.Rain))
        {
            return;
        }

        HideWindow();
        if (type == VideoType.BanjoMan)
        {
            Profile.ActivateBanjoOldman();
        }
        else
        {
            Profile.ActivateRain();
        }
    }
}
