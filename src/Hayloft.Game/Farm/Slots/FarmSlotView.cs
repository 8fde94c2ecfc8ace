// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotView : Node
{
    public bool IsFingerEnabled => false;

    /// <summary>
    /// The slot's own node serves as the board, never null.
    /// </summary>
    public Node GetUpgradeBoard() => this;
}
