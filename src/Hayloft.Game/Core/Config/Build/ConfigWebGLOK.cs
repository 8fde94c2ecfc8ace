/*
 * Keeps the key pairs of the three applications side by side, and applicationType decides which
 * pair GetApplicationKey reads. The choice is made on each call, so SetApplicationType affects
 * later calls only. The HMAC keys and analytics settings do not follow it here.
 */
namespace Hayloft.Game.Internal;

/// <summary>The web build, which has three applications on its social network.</summary>
public sealed class ConfigWebGLOK
{
    public string version { get; set; } = "";

    public string webHmacDev { get; set; } = "";

    public string webHmacLive { get; set; } = "";

    public OkApplicationType applicationType { get; set; }

    public string OKDevPublic { get; set; } = "";

    public string OKDevSecret { get; set; } = "";

    public string OKQAPublic { get; set; } = "";

    public string OKQASecret { get; set; } = "";

    public string OKProdPublic { get; set; } = "";

    public string OKProdSecret { get; set; } = "";

    /// <summary>Seconds between two saves to the server. Unused.</summary>
    public int progressSaveDelay { get; set; }

    public GoogleAnalyticsConfig devAnalytics { get; set; } = new();

    public GoogleAnalyticsConfig prodAnalytics { get; set; } = new();

    /// <summary>
    /// With QA, true gives OKQASecret and false gives OKQAPublic. A value outside the enum gives an
    /// empty string instead of an exception.
    /// </summary>
    public string GetApplicationKey(bool secretKey) => applicationType switch
    {
        OkApplicationType.Dev => secretKey ? OKDevSecret : OKDevPublic,
        OkApplicationType.QA => secretKey ? OKQASecret : OKQAPublic,
        OkApplicationType.Prod => secretKey ? OKProdSecret : OKProdPublic,
        _ => "",
    };

    public OkApplicationType GetApplicationType() => applicationType;

    public void SetApplicationType(OkApplicationType type) => applicationType = type;

    /// <summary>
    /// Reads the number as seconds, so 90 gives a minute and a half.
    /// </summary>
    public TimeSpan GetProgressSaveDelay() => TimeSpan.FromSeconds(progressSaveDelay);
}
