/*
 * Gives access, through Instance, to the settings of the build, grouped by platform and service.
 * Each group starts as a fresh object, so one that is never set is not null. The web variant is
 * told by the chosen social network, not by the device.
 */
namespace Hayloft.Game.Core;

/// <summary>What differs from one build or platform to the next.</summary>
public sealed class BuildConfig
{
    public static BuildConfig Instance => ConfigAsset.Get<BuildConfig>();

    public ConfigAndroid android { get; set; } = new();

    public ConfigIos ios { get; set; } = new();

    public ConfigWebGLOK webOK { get; set; } = new();

    public ServerAddresses servers { get; set; } = new();

    public IronSourceConfig IronSourceAds { get; set; } = new();

    public SocialNetworkType usingSocialNetwork { get; set; }

    public AnalyticsType usingAnalytics { get; set; }

    public AnalyticsSettings analyticsSettings { get; set; } = new();

    public AppsFlyerSettings appsFlyer { get; set; } = new();

    public bool IsWebVariant() => usingSocialNetwork == SocialNetworkType.Odnoklassniki;

    public string GetPlatformVersion() => $"android; {typeof(BuildConfig).Assembly.GetName().Version?.ToString(3)}";

    public string GetVersion() => android.version;

    public string GetHmacKey() => webOK.webHmacLive;

    /// <summary>App keys of the advert network.</summary>
    public sealed class IronSourceConfig
    {
        public string IOSGameId { get; set; } = "";

        /// <summary>The key that every platform uses.</summary>
        public string AndroidGameId { get; set; } = "";
    }
}
