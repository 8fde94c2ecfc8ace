/*
 * Holds one analytics target; ConfigWebGLOK keeps two of them.
 */
namespace Hayloft.Game.Internal;

public sealed class GoogleAnalyticsConfig
{
    public string trackingCode { get; set; } = "";

    public string productName { get; set; } = "";
}
