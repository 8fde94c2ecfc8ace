/*
 * Each reset first lets the base class snap the widget to its pose, then sets interactable to
 * match: false when hidden, true when shown.
 */
namespace Hayloft.Game.UI;

/// <summary>A <see cref="HUDButtonWithText"/> whose resets also switch its interactivity.</summary>
public class HUDButtonWithTextInteractable(string icon, float side, Colour colour, Action clicked)
    : HUDButtonWithText(icon, side, colour, clicked)
{
    public override void ResetToHide()
    {
        base.ResetToHide();
        interactable = false;
    }

    public override void ResetToShow()
    {
        base.ResetToShow();
        interactable = true;
    }
}
