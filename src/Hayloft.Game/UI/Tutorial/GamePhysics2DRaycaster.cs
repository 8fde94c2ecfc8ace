namespace Hayloft.Game.UI;

/// <summary>Finds the slots and map objects under the pointer, less those that the running lesson refuses.</summary>
public sealed class GamePhysics2DRaycaster : Raycaster
{
    protected override bool Accepts(Node hit) => TutorialManager.Instance.ValidateInputRaycast(hit);
}
