/*
 * Points the hand at the HUD's crop button, with the button as its parent so that it moves along.
 */
namespace Hayloft.Game.UI;

public sealed class ClickCropButton() : PointingStep(TutorialAction.ClickCropButton)
{
    protected override Node Target => Hud.GetCropButton();

    protected override string Instruction => Loc.Get("Tutorial/Step12");

    protected override void ShowHand() => PointUnder(Target);
}
