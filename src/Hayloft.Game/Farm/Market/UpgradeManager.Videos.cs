namespace Hayloft.Game.Farm;

// What the market gives for a rewarded video: now and then an upgrade, and a few gems a day.
public sealed partial class UpgradeManager
{
    public static Signal OnVideoForGemsWatched => Signals.Of<UpgradeManager>().Get();

    /// <summary>The earliest time at which an upgrade is next offered for a video.</summary>
    public DateTime? AdsUpgradeTimer { get; set; }

    public static bool IsGemsForVideo(InAppLot lot) => lot.ItemId.Contains("gemsForVideoAd", StringComparison.Ordinal);

    public void RefreshAdsUpgradeTimer() => AdsUpgradeTimer = ServerTime.Instance.Now() + GameConfig.Instance.upgradesForAds.AdsTimer;

    /// <summary>Whether a video would earn this offer now.</summary>
    public bool IsNextFreeUpgrade(UpgradeInfo offer) =>
        offer == GetFirstUpgrade(ResourceType.Gold) && !(ServerTime.Instance.Now() < AdsUpgradeTimer);

    /// <summary>Starts the purchase of a pack of the real-money tab, or the video of the pack that costs one.</summary>
    public void BuyInApp(InAppLot lot)
    {
        if (!IsGemsForVideo(lot))
        {
            Log("UpgradeManager try buy inapp");
            Payment.Instance.BuyInAppLot(lot.ItemId);
        }
        else if (Profile.VideosForGemsWatched < GameConfig.Instance.gemsForVideoSettings.MaxVideosPerDay)
        {
            PlayVideoForGems();
        }
    }

    public void RewardPlayerForVideoAd()
    {
        Profile.AddGems(GameConfig.Instance.gemsForVideoSettings.GemsPerVideo);
        Profile.VideoForGemsWatchTime = Device.LocalNow;
        Profile.VideosForGemsWatched++;
        OnVideoForGemsWatched.Raise();
    }

    private void PlayVideoForGems()
    {
        if (!GameConfig.Instance.IsAdsEnabled)
        {
            MainUIController.Instance.OnAdFinished(true, VideoType.Gems);
            RewardPlayerForVideoAd();
        }
        else
        {
            AdsManager.Instance.ShowVideoOrNoAdWindow(VideoType.Gems);
        }
    }
}
