// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class ClickDropComponent : Node
{
    public void UpdateInfo(Vector2 pos, Art material) { }

    public void Play() { }
}
