/*
 * Names the events that IronSourceAds raises and AdsManager.OnAdsCallback turns into signals,
 * window changes, rewards and log lines.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>What the advert provider reports.</summary>
public enum AdsCallbackType
{
    VideoLoaded,
    VideoFailedToLoad,
    VideoStarted,
    VideoShown,
    VideoShowFails,
    VideoClosed,
    UserClickedOnTheLinkInVideo,
    VideoInterstitialStarted,
    VideoInterstitialClosed,
    VideoInterstitialFailedToLoad,
}
