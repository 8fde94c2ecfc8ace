// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class LikeFX : Node
{
    public void SetParameters(Vector2 slotPosition, string friendId) { }
}
