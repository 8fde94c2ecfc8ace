namespace Hayloft.Game.Internal;

public sealed class AppsFlyerSettings
{
    /// <summary>Empty switches the service off.</summary>
    public string devKey { get; set; } = "";

    public string iosAppId { get; set; } = "";

    /// <summary>Currency code of the advert-view event.</summary>
    public string adEventCurrency { get; set; } = "";
}
