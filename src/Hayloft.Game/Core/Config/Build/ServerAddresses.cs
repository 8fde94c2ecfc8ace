namespace Hayloft.Game.Internal;

/// <summary>Where the game's servers are, each without a closing slash. Nothing is sent to one that is left empty.</summary>
public sealed class ServerAddresses
{
    /// <summary>The profile server of the development application.</summary>
    public string dev { get; set; } = "";

    public string qa { get; set; } = "";

    public string prod { get; set; } = "";

    /// <summary>Tells the delay between two interstitials.</summary>
    public string remoteConfig { get; set; } = "";

    /// <summary>The REST interface of the web variant's social network.</summary>
    public string socialApi { get; set; } = "";

    /// <summary>Seconds that an answer is waited for.</summary>
    public float timeout { get; set; } = 15;
}
