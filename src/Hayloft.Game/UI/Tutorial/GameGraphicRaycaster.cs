namespace Hayloft.Game.UI;

/// <summary>Finds the screen controls under the pointer, less those that the running lesson refuses.</summary>
public sealed class GameGraphicRaycaster : Raycaster
{
    /// <summary>A pointer that was dragged out of the window is over nothing, though a shade reaches that far.</summary>
    public override Node? Raycast(Vector2 point) => Launch.Current.View.Contains(point) ? base.Raycast(point) : null;

    protected override bool Accepts(Node hit) => TutorialManager.Instance.ValidateInputRaycast(hit);
}
