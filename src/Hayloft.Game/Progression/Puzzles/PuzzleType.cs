namespace Hayloft.Game.Progression;

/// <summary>A puzzle's level. Any level above Blocked unlocks its goods.</summary>
public enum PuzzleType
{
    Blocked,
    Simple,
    Bronze,
    Silver,
    Gold,
    Platinum,
}
