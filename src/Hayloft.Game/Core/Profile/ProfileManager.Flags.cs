namespace Hayloft.Game.Core;

// What adverts, purchases and the social features keep in the profile.
public sealed partial class ProfileManager
{
    private int _offlineRating;

    public bool AdsRemoved { get; set; }

    /// <summary>It has been decided whether this player is spared adverts for having played before them.</summary>
    public bool AdmobUpdateProcessed { get; set; }

    public bool AppodealConsentWindowShown { get; set; }

    public bool AppodealConsentState { get; set; }

    /// <summary>Videos watched for gems in the current period.</summary>
    public int VideosForGemsWatched { get; set; }

    public DateTime VideoForGemsWatchTime { get; set; }

    /// <summary>The bonus of the first purchase is still to be given.</summary>
    public bool FirstPurchaseBonus { get; set; }

    public bool FBInappEventSended { get; set; }

    public bool NotificationWindowShown { get; set; }

    public bool FacebookQuestInitialized { get; set; }

    /// <summary>Stages of the friends quest that are complete.</summary>
    public int FacebookQuestProgress { get; set; }

    /// <summary>The number of friends when the friends quest began.</summary>
    public int FacebookStartFriendAmount { get; set; }

    /// <summary>The number of friends when they were last counted.</summary>
    public int FacebookFriendsAmount { get; set; }

    public bool FacebookLoginBonusReceived { get; set; }

    public void RemoveAds() => SetAdsRemoved(true);

    public void EnableAds() => SetAdsRemoved(false);

    public void SetAppodealConsent(bool consent)
    {
        AppodealConsentState = consent;
        AppodealConsentWindowShown = true;
        MarkAsDirty();
        Log($"Appodeal Consent State = {consent}");
    }

    public void DisableFirstPurchaseBonus()
    {
        if (FirstPurchaseBonus)
        {
            FirstPurchaseBonus = false;
            OnFirstPurchase.Raise();
            MarkAsDirty();
        }
    }

    public void OnFbInappEventSend()
    {
        FBInappEventSended = true;
        MarkAsDirty();
    }

    public void OnNotificationsWindowShown()
    {
        NotificationWindowShown = true;
        MarkAsDirty();
    }

    /// <summary>Rating points earned while logged out, waiting to be added to the player's score.</summary>
    public int GetOfflineRating() => _offlineRating;

    public void IncreaseOfflineRating()
    {
        _offlineRating++;
        MarkAsDirty();
    }

    public void ResetOfflineRating()
    {
        _offlineRating = 0;
        MarkAsDirty();
    }

    private void SetAdsRemoved(bool removed)
    {
        AdsRemoved = removed;
        MarkAsDirty();
        OnAdsRemoved.Raise();
    }

    private void InitFlags()
    {
        AdsRemoved = false;
        AdmobUpdateProcessed = false;
        AppodealConsentWindowShown = false;
        AppodealConsentState = false;
        VideosForGemsWatched = 0;
        FirstPurchaseBonus = true;
        FBInappEventSended = false;
        NotificationWindowShown = false;
        FacebookQuestInitialized = false;
        FacebookQuestProgress = 0;
        FacebookStartFriendAmount = 0;
        FacebookLoginBonusReceived = false;
        _offlineRating = 0;
    }
}
