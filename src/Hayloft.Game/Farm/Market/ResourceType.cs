namespace Hayloft.Game.Farm;

/// <summary>The currency of a price, or the kind of a reward.</summary>
public enum ResourceType
{
    Unknown,
    Gold,
    Seeds,
    Gems,
    Real,
    VideoAd,
}
