/*
 * Fills each row by passing its puzzle to the card.
 */
namespace Hayloft.Game.Progression;

public sealed class PuzzleListView : ListView<PuzzleItemComponent, PuzzleItem>
{
    protected override void SetData(PuzzleItemComponent row, PuzzleItem item) => row.SetData(item);
}
