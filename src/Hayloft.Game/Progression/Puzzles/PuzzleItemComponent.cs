// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class PuzzleItemComponent : Node
{
    public void SetData(PuzzleItem puzzle) { }
}
