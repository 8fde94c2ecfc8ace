// OUTLINE
namespace Hayloft.Game.UI;

public sealed class TutorialFinger : Node
{
    public void UpdateInfo(Node? parent, string animationName, Vector2 position, Vector2 targetPosition) { }

    public void PlayAnimation(string name) { }

    public void StopAllMovement() { }
}
