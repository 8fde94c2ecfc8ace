/*
 * Fills a market row with a pack of the store, or with the gems that are given for watching
 * videos. ShowInApp tells the two apart. UpdateVideoForGemsInfo draws the video offer whenever
 * something about it may have changed: on showing, on enabling, after a video and at the end of
 * the countdown. It also sets the profile's count of watched videos back to zero once the waiting
 * time is over, so drawing the row changes the player's data.
 */
namespace Hayloft.Game.Farm;

public sealed partial class UpgradeItemUI
{
    /// <summary>
    /// Stopped before another item is shown or a new countdown starts, so that two never write to
    /// the same text.
    /// </summary>
    private Routine? _countdown;

    private static GemsForVideAdOfferSettings VideoSettings => GameConfig.Instance.gemsForVideoSettings;

    /// <summary>Until the day's videos are to be had again, by the device's own clock.</summary>
    private static TimeSpan TimeToReset =>
        ProfileManager.Instance.VideoForGemsWatchTime - Device.LocalNow + TimeSpan.FromHours(VideoSettings.TimerResetHours);

    private static string StorePrice(InAppLot lot) =>
        Payment.Instance.GetInappLocalizedPrice(lot.ItemId) is { Length: > 0 } price ? price : Loc.Get("InAppNoPrice");

    private void ShowInApp(InAppLot lot)
    {
        // A MarketOrder of 1 takes the first icon.
        Describe(lot.Title, lot.Description, SpriteConfig.Instance.inAppIcons.ElementAtOrDefault(lot.MarketOrder - 1), lot.Gems);
        if (UpgradeManager.IsGemsForVideo(lot))
        {
            UpdateVideoForGemsInfo();
            return;
        }

        UpdatePrice(null, () => StorePrice(lot), canBuy: true);
        // This lot keeps the plain look, without the smaller icon, the ribbon or the first
        // purchase bonus.
        if (lot.Title.Contains("InAppIntDisablerName", StringComparison.Ordinal))
        {
            return;
        }

        (Icon.Scale, Icon.Size) = (new(PackScale), new(PackSide));
        if (lot.ItemId.Contains("gems200", StringComparison.Ordinal))
        {
            ShowSticker(Art.Load("icons/thumbs-up"));
        }

        _inappRibbon.Active = lot.ItemId.Contains("gems500", StringComparison.Ordinal);
        if (ProfileManager.Instance.FirstPurchaseBonus)
        {
            (description.Active, _firstPurchase.Active) = (false, true);
            // The bonus is a factor: 200 gems with a bonus of 2 show as 400, above a struck out
            // 200.
            firstPurchaseDescription.SetTerm(lot.Description, lot.Gems * GameConfig.Instance.firstInAppPurchaseBonus);
            firstPurchaseOldDescription.Bind(() => StrikeOut(Loc.Get(lot.Description, lot.Gems)));
        }
    }

    private void UpdateVideoForGemsInfo()
    {
        // OnEnable and the signal call this for rows of any kind, even before an item is set, so
        // all but the video lot turn back here.
        if (Item is not InAppLot lot || !UpgradeManager.IsGemsForVideo(lot))
        {
            return;
        }

        var profile = ProfileManager.Instance;
        // The same one second limit ends the loop in GemsForAdTimer, so its closing call finds the
        // wait over and clears the count instead of starting another countdown.
        if (TimeToReset < TimeSpan.FromSeconds(1))
        {
            profile.VideosForGemsWatched = 0;
        }

        var hasVideosLeft = profile.VideosForGemsWatched < VideoSettings.MaxVideosPerDay;
        UpdatePrice(Art.Load("icons/video"), () => Loc.Get("Upgrades/WatchVideo"), hasVideosLeft);
        (description.Active, _video.Active, BuyButton.Colour) = (false, true, Palette.Water);
        _countdown?.Stop();
        if (hasVideosLeft)
        {
            _videoAdDesc.SetTerm("GemsForVideoDesc", VideoSettings.GemsPerVideo);
            _videoTimerText.Text = $"{profile.VideosForGemsWatched}/{VideoSettings.MaxVideosPerDay}";
        }
        else
        {
            _videoAdDesc.Term = "GemsForVideoTimer";
            _countdown = StartRoutine(GemsForAdTimer());
        }
    }

    private IEnumerable<Wait> GemsForAdTimer()
    {
        // The time left is read from the clock on each pass and not counted down, so late ticks do
        // not add up.
        for (var left = TimeToReset; left >= TimeSpan.FromSeconds(1); left = TimeToReset)
        {
            _videoTimerText.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.Seconds(1);
        }

        UpdateVideoForGemsInfo();
    }
}
