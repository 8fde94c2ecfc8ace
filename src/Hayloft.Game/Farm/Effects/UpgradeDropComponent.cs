// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class UpgradeDropComponent : Node
{
    public void UpdateInfo(Vector2 newPos, Art sprite) { }
}
