namespace Hayloft.Game.UI;

/// <summary>Finds the screen controls under the pointer, less those that the running lesson refuses.</summary>
public sealed class GameGraphicRaycaster : Raycaster
{
    protected override bool Accepts(Node hit) => TutorialManager.Instance.ValidateInputRaycast(hit);
}
