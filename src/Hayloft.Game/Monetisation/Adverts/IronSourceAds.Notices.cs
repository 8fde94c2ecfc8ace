/*
 * Translates the network's notices into AdsCallbackType reports, raised through OnAdsCallback,
 * which AdsManager listens to. SubscribeToNotices connects the handlers. Interstitials are also
 * kept supplied from here: a closed one leads to a new load at once, and a failed load to another
 * try after a growing pause. That pause is kept in _retrySeconds, which a successful load sets
 * back.
 */
namespace Hayloft.Game.Monetisation;

public sealed partial class IronSourceAds
{
    private const float FirstRetrySeconds = 2;
    private const float LongestRetrySeconds = 120;

    /// <summary>
    /// The pause before the next retry, not the last one used. It stays between 2 and 120 seconds.
    /// </summary>
    private float _retrySeconds = FirstRetrySeconds;

    private static void Report(AdsCallbackType report, bool isFinished = false) => OnAdsCallback.Raise(report, isFinished);

    /// <summary>
    /// The network's start notice becomes VideoShown, which ends the waiting in AfterADWindow.
    /// VideoStarted is a different report, the one that opens that window.
    /// </summary>
    private static void RewardedVideoAdStartedEvent() => Report(AdsCallbackType.VideoShown);

    /// <summary>
    /// Reward and close both become VideoClosed and differ only in isFinished, so a watched video
    /// gives two such reports. AdsManager tells them apart by the flag. The placement's name is not
    /// passed on.
    /// </summary>
    private static void RewardedVideoAdRewardedEvent(string placement) => Report(AdsCallbackType.VideoClosed, isFinished: true);

    private static void RewardedVideoAdClosedEvent() => Report(AdsCallbackType.VideoClosed);

    private static void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        EngineConsole.Log(available ? "Video rewarded loaded" : "Failed load rewarded");
        // A change of availability counts as a finished or failed load, since the game has no
        // other load notice for rewarded videos.
        Report(available ? AdsCallbackType.VideoLoaded : AdsCallbackType.VideoFailedToLoad);
    }

    private static void RewardedVideoAdShowFailedEvent(AdError error)
    {
        EngineConsole.Log($"Rewarded Video Show Failed with error: code {error.Code}, {error.Description}");
        Report(AdsCallbackType.VideoShowFails);
    }

    private static void InterstitialAdOpenedEvent() => Report(AdsCallbackType.VideoInterstitialStarted);

    /// <summary>
    /// Meant to run once for a network: a second call would add each handler again and double the
    /// reports.
    /// </summary>
    private void SubscribeToNotices()
    {
        _network.RewardedVideoStarted += RewardedVideoAdStartedEvent;
        _network.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
        _network.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        _network.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        _network.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
        _network.InterstitialReady += InterstitialAdReadyEvent;
        _network.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        _network.InterstitialOpened += InterstitialAdOpenedEvent;
        _network.InterstitialClosed += InterstitialAdClosedEvent;
    }

    /// <summary>
    /// After a success the next failure starts again with the shortest pause.
    /// </summary>
    private void InterstitialAdReadyEvent() => _retrySeconds = FirstRetrySeconds;

    private void InterstitialAdLoadFailedEvent(AdError error)
    {
        EngineConsole.Log($"Interstitial Load Failed with error: code {error.Code}, {error.Description}");
        Report(AdsCallbackType.VideoInterstitialFailedToLoad);

        // Offline, every try fails at once: without a growing pause they would fill the log and drain the battery.
        Launch.Current.Root.After(_retrySeconds, _network.LoadInterstitial);
        // Doubled after the retry is scheduled, so the first failure waits 2 seconds. Failures in
        // a row wait 2, 4, 8, 16, 32, 64 and then 120, where the cap replaces 128.
        _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
    }

    private void InterstitialAdClosedEvent()
    {
        Report(AdsCallbackType.VideoInterstitialClosed);
        // The next interstitial is requested as soon as this one closes, so that it can be ready
        // by the next trigger.
        _network.LoadInterstitial();
    }
}
