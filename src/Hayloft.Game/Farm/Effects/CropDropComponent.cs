// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class CropDropComponent : Node
{
    public void UpdateInfo(Vector2 pos, Art sprite) { }

    public void PlaySmoke() { }
}
