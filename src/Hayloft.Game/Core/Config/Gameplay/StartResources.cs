namespace Hayloft.Game.Internal;

/// <summary>What a new player holds.</summary>
public sealed class StartResources
{
    /// <summary>Gems in the standard edition.</summary>
    public int nonProGems { get; set; }

    /// <summary>Boxes in the standard edition.</summary>
    public int nonProStartBoxes { get; set; }

    /// <summary>Gems in the pro and free-pro editions.</summary>
    public int proGems { get; set; }

    /// <summary>Boxes in the pro and free-pro editions.</summary>
    public int proStartBoxes { get; set; }
}
