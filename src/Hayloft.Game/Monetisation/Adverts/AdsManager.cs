// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed class AdsManager() : SerializableManager("adsManager", WebGLProgressSaveFlag.Unknown)
{
    public static AdsManager Instance => Launch.Get<AdsManager>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public static Signal OnRewardedVideoLoaded => Signals.Of<AdsManager>().Get();

    public static Signal OnRewardedVideoFailedToLoad => Signals.Of<AdsManager>().Get();

    public static Signal OnRewardedVideoShown => Signals.Of<AdsManager>().Get();

    public static Signal<bool, VideoType> OnRewardedVideoFinished => Signals.Of<AdsManager>().Get<Signal<bool, VideoType>>();

    public int InterstitialTimer { get; set; }

    public bool CanShowVideo() => false;

    public void ShowVideo(VideoType videoType) { }

    public void TryToShowInterstitial() { }

    public void UpdateInterstitialTimer(int timerSeconds) { }

    public override void OnDeserialize(JsonObject json) { }
}
