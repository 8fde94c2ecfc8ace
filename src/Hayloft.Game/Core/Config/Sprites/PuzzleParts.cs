/*
 * Holds one tile picture for the opened state and one for each metal; a missing key makes reading
 * SpriteConfig fail.
 */
namespace Hayloft.Game.Internal;

/// <summary>The tiles of a puzzle's grid.</summary>
public sealed class PuzzleParts
{
    public required Art opened { get; set; }

    public required Art bronze { get; set; }

    public required Art silver { get; set; }

    public required Art gold { get; set; }

    public required Art platinum { get; set; }
}
