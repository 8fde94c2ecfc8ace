namespace Hayloft.Game.Monetisation;

/// <summary>Drives the advertising SDK, keeps the interval between adverts and turns the SDK's notices into reports.</summary>
public sealed partial class IronSourceAds : IAdsProvider
{
    private readonly IAdNetwork _network = Launch.Require<IAdNetwork>();
    private TimeSpan _interstitialShowTime;
    private (long Frame, TimeSpan Uptime)? _reading;

    /// <summary>The flag tells, for <see cref="AdsCallbackType.VideoClosed"/> alone, whether the reward was earned.</summary>
    public static Signal<AdsCallbackType, bool> OnAdsCallback => Signals.Of<IronSourceAds>().Get<Signal<AdsCallbackType, bool>>();

    private static int InterstitialTimer => AdsManager.Instance.InterstitialTimer;

    private static bool AdsRemoved => ProfileManager.Instance.AdsRemoved;

    // Stands still within a frame, so that not even an interval of 0 passes between a video's start and its wait window.
    private TimeSpan Now => (_reading = _reading?.Frame == Time.Frame ? _reading : (Time.Frame, Device.Uptime)).Value.Uptime;

    public void Init()
    {
        _network.Init(BuildConfig.Instance.IronSourceAds.AndroidGameId, ["rewardedvideo", "interstitial", "offerwall", "banner"]);
        _network.TrackNetworkState(true);
        _network.ValidateIntegration();
        _interstitialShowTime = Now;
        SubscribeToNotices();
        _network.LoadInterstitial();
    }

    public bool CanShowRewarded() => _network.IsRewardedVideoAvailable;

    public void ShowRewarded()
    {
        EngineConsole.Log($"TryToShowRewarded. ads removed: {AdsRemoved}, ad is loaded: {CanShowRewarded()}");
        if (!CanShowRewarded())
        {
            return;
        }

        EngineConsole.Log("Show Rewarded");
        _interstitialShowTime = Now;
        Report(AdsCallbackType.VideoStarted);
        _network.ShowRewardedVideo();
    }

    public bool CanShowInterstitial() => (Now - _interstitialShowTime).TotalSeconds > InterstitialTimer;

    public void TryToShowInterstitial()
    {
        EngineConsole.Log(
            $"TryToShowInterstitial. Timer: {InterstitialTimer}, ads removed: {AdsRemoved}, ad is loaded: {_network.IsInterstitialReady}");
        if (InterstitialTimer != 0 && CanShowInterstitial())
        {
            _interstitialShowTime = Now;
            ShowInterstitial();
        }
    }

    public void ShowInterstitial()
    {
        if (AdsRemoved || !_network.IsInterstitialReady)
        {
            return;
        }

        EngineConsole.Log("Show Interstitial");
        _interstitialShowTime = Now;
        _network.ShowInterstitial();
    }

    public void HideBanner()
    {
    }

    public void ShowBanner()
    {
    }
}
