namespace Hayloft.Game.Monetisation;

public readonly record struct AdError(int Code, string Description);

/// <summary>The advertising SDK, with those of its notices that the game acts on. They arrive on the main thread.</summary>
public interface IAdNetwork
{
    event Action? RewardedVideoStarted;

    /// <summary>Raised with the placement's name, before or after <see cref="RewardedVideoClosed"/>.</summary>
    event Action<string>? RewardedVideoRewarded;

    event Action? RewardedVideoClosed;

    event Action<bool>? RewardedVideoAvailabilityChanged;

    event Action<AdError>? RewardedVideoShowFailed;

    event Action? InterstitialReady;

    event Action<AdError>? InterstitialLoadFailed;

    event Action? InterstitialOpened;

    event Action? InterstitialClosed;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Init(string appKey, IReadOnlyList<string> adUnits);

    void TrackNetworkState(bool track);

    void ValidateIntegration();

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}
