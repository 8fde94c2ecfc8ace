namespace Hayloft.Game.Progression;

/// <summary>What a box holds.</summary>
public sealed record PuzzlePart
{
    public int idGoods { get; set; }

    /// <summary>The place in the grid of the puzzle's next level, row by row from the top left.</summary>
    public int idPart { get; set; }
}
