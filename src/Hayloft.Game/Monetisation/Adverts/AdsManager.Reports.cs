/*
 * Turns the advert provider's reports into signals, window changes and rewards. OnAdsCallback
 * receives each report, and OnVideoClosed settles the end of a rewarded video. They rely on
 * _isRewardOwed, set when a video starts and cleared when it pays, and on _lastVideoType, which
 * ShowVideo sets beforehand. With adverts disabled, ShowVideo raises the finish signal itself and
 * none of this runs.
 */
namespace Hayloft.Game.Monetisation;

public sealed partial class AdsManager
{
    public static Signal OnRewardedVideoLoaded => Signals.Of<AdsManager>().Get();

    public static Signal OnRewardedVideoFailedToLoad => Signals.Of<AdsManager>().Get();

    public static Signal OnRewardedVideoShown => Signals.Of<AdsManager>().Get();

    /// <summary>Raised with false when a video closes and, once and in either order, with true when it earns its reward.</summary>
    public static Signal<bool, VideoType> OnRewardedVideoFinished => Signals.Of<AdsManager>().Get<Signal<bool, VideoType>>();

    // A restart between asking for a video and its start leaves no such window to tell.
    private static AfterADWindow? AfterAdWindow => WindowsController.GetWindowWithType(ButtonWindow.WindowType.AfterAD) as AfterADWindow;

    /// <summary>
    /// The isFinished flag counts for VideoClosed alone; the other cases ignore it.
    /// </summary>
    public void OnAdsCallback(AdsCallbackType callbackType, bool isFinished)
    {
        switch (callbackType)
        {
            case AdsCallbackType.VideoLoaded:
                Log("AdsManager Video Loaded");
                OnRewardedVideoLoaded.Raise();
                break;
            case AdsCallbackType.VideoFailedToLoad:
                Log("AdsManager Video Failed To Load");
                OnRewardedVideoFailedToLoad.Raise();
                break;
            case AdsCallbackType.VideoStarted:
                Log("AdsManager Rewarded Video Show");
                // Each start allows one reward, which OnVideoClosed uses up.
                _isRewardOwed = true;
                WindowsController.Show<AfterADWindow>();
                break;
            case AdsCallbackType.VideoShown:
                Log("AdsManager Video Shown");
                // The mark keeps the window's InitWindow from starting a new wait, while the
                // signal below stops the wait that is already running.
                AfterAdWindow?.MarkAdShown();
                OnRewardedVideoShown.Raise();
                break;
            case AdsCallbackType.VideoShowFails:
                Log("AdsManager Video Show Fails");
                // The window hides and the notice that there is no video takes its place.
                AfterAdWindow?.GiveUp();
                break;
            case AdsCallbackType.VideoClosed:
                Log("AdsManager Video Closed");
                OnVideoClosed(isFinished);
                break;
            case AdsCallbackType.UserClickedOnTheLinkInVideo:
                Log("AdsManager UserClickedOnTheLink");
                FacebookAppEvents.Log("UserClickedOnTheLink");
                break;
            case AdsCallbackType.VideoInterstitialStarted:
                Log("AdsManager Interstitial Video Show");
                break;
            case AdsCallbackType.VideoInterstitialClosed:
                FacebookAppEvents.Log("InterstitialShown", 1);
                Log("AdsManager Interstitial Video Closed");
                break;
            case AdsCallbackType.VideoInterstitialFailedToLoad:
                Log("AdsManager Interstitial Video Failded to load");
                break;
        }
    }

    private void OnVideoClosed(bool isFinished)
    {
        // A close without reward leaves _isRewardOwed as it is, because the reward may still
        // follow. For the order close, then reward, listeners hear false and then true; for the
        // reverse order, true and then false.
        if (!isFinished)
        {
            OnRewardedVideoFinished.Raise(false, _lastVideoType);
            return;
        }

        // A second reward report for the same start ends here, before anything is granted or
        // counted.
        if (!_isRewardOwed)
        {
            return;
        }

        // Cleared before the grants, so a further report during them finds nothing owed.
        _isRewardOwed = false;
        // The puzzle box comes with each rewarded video, whatever its type. Gems are granted here
        // as well, while other types depend on listeners to the signal below.
        PuzzleManager.Instance.AddBoxFromAds();
        if (_lastVideoType == VideoType.Gems)
        {
            UpgradeManager.Instance.RewardPlayerForVideoAd();
        }

        FacebookAppEvents.Log("VideoShown", 1);
        AnalyticsManager.Instance.SendEventVideoAdShown(_lastVideoType);
        // Raised last, so listeners find the box and any gems already granted.
        OnRewardedVideoFinished.Raise(true, _lastVideoType);
    }
}
