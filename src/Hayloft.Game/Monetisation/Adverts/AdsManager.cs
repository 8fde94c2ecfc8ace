namespace Hayloft.Game.Monetisation;

/// <summary>The game's one way to adverts: it starts rewarded videos and paces interstitials.</summary>
public sealed partial class AdsManager() : SerializableManager(StoredSettingsKeys.AdsManagerSavePath, AdsSave.Shape, WebGLProgressSaveFlag.Unknown)
{
    public const int DefaultInterstitialSeconds = 180;

    private IAdsProvider? _adsProvider;
    private VideoType _lastVideoType;
    private bool _isRewardOwed;
    private bool _inited;
    private int _interstitialsCount;
    private int _holds;

    public static AdsManager Instance => Launch.Get<AdsManager>();

    /// <summary>The least seconds between two interstitials; 0 stops the network's.</summary>
    public int InterstitialTimer { get; set; }

    public override void Init()
    {
        Log("AdsManager initing");
        if (_inited)
        {
            return;
        }

        InterstitialTimer = DefaultInterstitialSeconds;
        _interstitialsCount = 0;
        _adsProvider = Launch.Get<IAdsProvider>(static () => new IronSourceAds());
        _adsProvider.Init();
        _inited = true;
        IronSourceAds.OnAdsCallback.Add(OnAdsCallback);
        ProfileManager.OnAdsRemoved.Add(HideBanner);
        Deserialize();
        NetworkManager.Instance.GetInterstitialTimer();
        Log("AdsManager inited");
    }

    public override JsonObject Serialize()
    {
        var json = AdsSave.Shape.Start();
        AdsSave.InterstitialDelay.Write(json, InterstitialTimer);
        return json;
    }

    public override void OnDeserialize(JsonObject json) => InterstitialTimer = AdsSave.InterstitialDelay.Read(json);

    public bool CanShowVideo() => _adsProvider?.CanShowRewarded() ?? false;

    /// <summary>The outcome arrives through <see cref="OnRewardedVideoFinished"/>: at once if adverts are disabled.</summary>
    public void ShowVideo(VideoType videoType)
    {
        _lastVideoType = videoType;
        if (GameConfig.Instance.IsAdsEnabled)
        {
            _adsProvider?.ShowRewarded();
        }
        else
        {
            OnRewardedVideoFinished.Raise(true, videoType);
        }
    }

    /// <summary>Starts a video if one is ready, and otherwise tells the player that there is none.</summary>
    public void ShowVideoOrNoAdWindow(VideoType videoType)
    {
        if (CanShowVideo())
        {
            ShowVideo(videoType);
        }
        else
        {
            NoAdWindow.ShowNoVideo();
        }
    }

    /// <summary>A moment at which an interstitial would not interrupt play.</summary>
    /// <remarks>None comes while a purchase is under way: it may be the one that removes adverts.</remarks>
    public void TryToShowInterstitial()
    {
        if (_adsProvider is null || _holds > 0 || Launch.Find<GameControllerN>()?.GameMode == GameMode.Banjo
            || ProfileManager.Instance.AdsRemoved || Payment.Instance.IsPurchasing())
        {
            return;
        }

        if (_adsProvider.CanShowInterstitial())
        {
            EngineConsole.Log($"Interstitial = {++_interstitialsCount}");
            if (_interstitialsCount == GameConfig.Instance.interstitial.period)
            {
                _interstitialsCount = 0;

                // Most triggers are a window on its way in. The advert comes up after it, in front of it.
                Launch.Current.Dispatcher.Post(WindowsController.Show<InterstitialWindow>);
                return;
            }
        }

        _adsProvider.TryToShowInterstitial();
    }

    /// <summary>Keeps interstitials away until the hold is disposed. A trigger meanwhile is neither counted nor shown.</summary>
    public IDisposable HoldInterstitials()
    {
        _holds += 1;
        return new Hold(this);
    }

    public void UpdateInterstitialTimer(int timerSeconds)
    {
        InterstitialTimer = timerSeconds;
        Dump();
    }

    /// <summary>Grants the effect of the last requested video without showing one.</summary>
    public void ActivateLastVideoBonus()
    {
        switch (_lastVideoType)
        {
            case VideoType.Rain:
                ProfileManager.Instance.ActivateRain();
                break;
            case VideoType.BanjoMan:
                ProfileManager.Instance.ActivateBanjoOldman();
                break;
            case VideoType.CollectCrop:
                WindowsController.GetWindowWithType<CollectCropWindow>().OnClickCollectButton();
                break;
        }

        _lastVideoType = VideoType.Unknown;
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private sealed class Hold(AdsManager manager) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (!_isReleased)
            {
                _isReleased = true;
                manager._holds -= 1;
            }
        }
    }
}
