namespace Hayloft.Game.Internal;

/// <summary>Holding a slot to level it up again and again.</summary>
public sealed class GameplayUpgradeSettings
{
    /// <summary>Seconds between two level-ups.</summary>
    public float UpgradeDelay { get; set; }

    /// <summary>Seconds of holding before the repeating starts.</summary>
    public float BeforeUpgradeDelay { get; set; }

    /// <summary>Seconds of holding until the click moves on to the next of its four pitches.</summary>
    public float BeforeNextSound { get; set; }
}
