// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class TrailController : Node
{
    public void SetPosition(Vector2 position) { }

    public void OnBanjoStart() { }

    public void OnBanjoEnd() { }
}
