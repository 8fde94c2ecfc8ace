/*
 * Reports purchases and video views to the attribution SDK and leaves the other events to the
 * interface's empty bodies. Init has to name the callback node before it starts the SDK, since the
 * SDK is given that node's name.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Attribution: hears only of what earns money.</summary>
public sealed class AppsFlyerAnalytics : IAnalyticsProvider
{
    private static IAppsFlyerSdk Sdk => Launch.Require<IAppsFlyerSdk>();

    private static AppsFlyerSettings Settings => BuildConfig.Instance.appsFlyer;

    public void Init()
    {
        AppsFlyerHost.Instance.Init();
        Sdk.SetDevKey(Settings.devKey);
        // Without a configured key, setup ends before the app id is set and the SDK started.
        if (Settings.devKey.Length == 0)
        {
            return;
        }

        var android = BuildConfig.Instance.android;
        var isPro = GameConfig.Instance.isProVersion || GameConfig.Instance.isFreeProVersion;
        Sdk.SetAppId(isPro ? android.proBundleId : android.nonProBundleId);
        Sdk.Init(Settings.devKey, AppsFlyerHost.Instance.Name);
        // Off Android, a configured iOS id replaces the bundle id set above, and only then is the
        // launch tracked.
        if (Device.Platform != Platform.Android && Settings.iosAppId.Length > 0)
        {
            Sdk.SetAppId(Settings.iosAppId);
            Sdk.TrackAppLaunch();
        }
    }

    public void SendEventInappPurchase(string nameOfItem)
    {
        // One item is bought at a time, so its price serves as both price and revenue.
        var (price, currency) = (Payment.Instance.GetPrice(nameOfItem), Payment.Instance.GetCurrencyCode(nameOfItem));
        Sdk.TrackRichEvent(
            "af_purchase", [("af_content_id", nameOfItem), ("af_price", price), ("af_currency", currency), ("af_revenue", price)]);
    }

    // The network does not say what a view earned.
    public void SendEventVideoAdShown(VideoType type) =>
        Sdk.TrackRichEvent(
            "af_ad_view", [("af_adrev_ad_type", type.ToString()), ("af_currency", Settings.adEventCurrency), ("af_revenue", "0")]);
}
