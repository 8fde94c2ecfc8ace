namespace Hayloft.Game.Internal;

public sealed class CrossPromoSettings
{
    /// <summary>Package ids of the promoted games; any one of them installed earns the reward.</summary>
    public string[] bundleIds { get; set; } = [];

    /// <summary>Store page that the standard edition opens on Android.</summary>
    public string androidUrl { get; set; } = "";

    /// <summary>Store page that the standard edition opens elsewhere.</summary>
    public string iOSUrl { get; set; } = "";

    /// <summary>Boxes in the reward.</summary>
    public int boxCount { get; set; }

    /// <summary>Store page that the pro edition opens on Android.</summary>
    public string proAndroidUrl { get; set; } = "";

    /// <summary>Store page that the pro edition opens elsewhere.</summary>
    public string proiOSUrl { get; set; } = "";

    /// <summary>Boxes in the present given outside Android.</summary>
    public int crossPromoPresent { get; set; }
}
