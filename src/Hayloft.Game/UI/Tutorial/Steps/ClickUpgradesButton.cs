/*
 * Brings the hand to the HUD's upgrades button by the shovel move, which follows a Bezier curve,
 * then has it click there.
 */
namespace Hayloft.Game.UI;

public sealed class ClickUpgradesButton() : PointingStep(TutorialAction.ClickUpgradesButton)
{
    protected override Node Target => Hud.GetUpgradesButton();

    protected override string Instruction => Loc.Get("Tutorial/Step7");

    protected override void ShowHand() => PointAt(Target, TutorialAnimations.MoveToShovel);
}
