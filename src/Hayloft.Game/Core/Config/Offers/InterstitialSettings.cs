namespace Hayloft.Game.Internal;

/// <summary>The game's own interstitial window.</summary>
public sealed class InterstitialSettings
{
    /// <summary>Seconds until its close button appears.</summary>
    public float timer { get; set; }

    /// <summary>It takes the place of every n-th interstitial.</summary>
    public int period { get; set; }
}
