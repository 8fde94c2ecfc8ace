/*
 * Answers advert requests with cards and reports through events. A load posts either ready or
 * failed, and showing an interstitial uses up the ready state and opens an InterstitialCard. A
 * video request waits for StartDelay, then StartVideo raises a failure or opens a VideoCard, whose
 * end returns to EndVideo for the reward and close notices. Apart from those in StartVideo,
 * notices go through the launch's dispatcher.
 */
namespace Hayloft.Sandbox;

/// <summary>Stands in for the advert network with cards of our own. Its switches make it misbehave as a real one may.</summary>
public sealed class SandboxAdNetwork : IAdNetwork
{
    private static readonly AdError NothingToShow = new(1, "The stand-in was told to fail.");

    /// <summary>
    /// The start that is still pending, kept so that a newer request can replace it.
    /// </summary>
    private Routine? _videoStart;

    public event Action? RewardedVideoStarted;

    public event Action<string>? RewardedVideoRewarded;

    public event Action? RewardedVideoClosed;

    public event Action<bool>? RewardedVideoAvailabilityChanged;

    public event Action<AdError>? RewardedVideoShowFailed;

    public event Action? InterstitialReady;

    public event Action<AdError>? InterstitialLoadFailed;

    public event Action? InterstitialOpened;

    public event Action? InterstitialClosed;

    public static SandboxAdNetwork Instance => Launch.Get<SandboxAdNetwork>();

    public bool IsRewardedVideoAvailable
    {
        get;
        set
        {
            // Setting the same value again announces nothing. The notice reads the property when
            // it runs, so it tells the value of that moment.
            if (field != value)
            {
                field = value;
                Post(AnnounceAvailability);
            }
        }
    } = true;

    /// <summary>Seconds from the request for a video to its start; infinity for one that never starts.</summary>
    public float StartDelay { get; set; } = 0.3f;

    public bool FailsToShow { get; set; }

    /// <summary>The close notice of a watched video comes before its reward notice.</summary>
    public bool ClosesBeforeReward { get; set; }

    /// <summary>While false, every load of an interstitial fails.</summary>
    public bool HasInterstitials { get; set; } = true;

    /// <summary>
    /// Counts the requests, including those that fail.
    /// </summary>
    public int InterstitialLoads { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public void Init(string appKey, IReadOnlyList<string> adUnits) => Post(AnnounceAvailability);

    public void TrackNetworkState(bool track)
    {
    }

    public void ValidateIntegration()
    {
    }

    public void ShowRewardedVideo()
    {
        // A second request before the start restarts the delay, so the two lead to one video.
        _videoStart?.Stop();
        _videoStart = Launch.Current.Root.After(StartDelay, StartVideo);
    }

    public void LoadInterstitial()
    {
        InterstitialLoads++;
        Post(() =>
        {
            // HasInterstitials is read when the posted action runs, not when the load was asked
            // for.
            IsInterstitialReady = HasInterstitials;
            if (IsInterstitialReady)
            {
                InterstitialReady?.Invoke();
            }
            else
            {
                InterstitialLoadFailed?.Invoke(NothingToShow);
            }
        });
    }

    public void ShowInterstitial()
    {
        // One load serves one showing; another is needed before this turns true again.
        IsInterstitialReady = false;
        new InterstitialCard(() => Post(InterstitialClosed)).Open();
        Post(InterstitialOpened);
    }

    /// <summary>
    /// An event passed here is the set of handlers it had at the call, or null if it had none, in
    /// which case the posted action does nothing.
    /// </summary>
    private static void Post(Action? notice) => Launch.Current.Dispatcher.Post(() => notice?.Invoke());

    private void AnnounceAvailability() => RewardedVideoAvailabilityChanged?.Invoke(IsRewardedVideoAvailable);

    private void StartVideo()
    {
        // Read after the delay, so the switch can still be changed while a video is pending.
        if (FailsToShow)
        {
            RewardedVideoShowFailed?.Invoke(NothingToShow);
            return;
        }

        new VideoCard(EndVideo).Open();
        RewardedVideoStarted?.Invoke();
    }

    private void EndVideo(bool watched)
    {
        var reward = watched ? () => RewardedVideoRewarded?.Invoke("default") : default(Action);
        // A watched video normally gives reward, then close. An unwatched one has a null reward,
        // so only the close notice is heard, whichever place it takes.
        var (first, second) = ClosesBeforeReward ? (RewardedVideoClosed, reward) : (reward, RewardedVideoClosed);

        // A frame apart.
        Post(first);
        Post(() => Post(second));
    }
}
