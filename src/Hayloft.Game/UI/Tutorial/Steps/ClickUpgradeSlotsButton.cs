/*
 * Brings the hand to the HUD's upgrade-slots button by the rake move, then has it click there.
 */
namespace Hayloft.Game.UI;

public sealed class ClickUpgradeSlotsButton() : PointingStep(TutorialAction.ClickUpgradeSlotsButton)
{
    protected override Node Target => Hud.GetUpgradeSlotsButton();

    protected override string Instruction => Loc.Get("Tutorial/Step4");

    protected override void ShowHand() => PointAt(Target, TutorialAnimations.MoveToRake);
}
