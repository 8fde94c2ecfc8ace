/*
 * Asks for a tap on the banjo button, which is ready only while the banjo man is not moving.
 */
namespace Hayloft.Game.UI;

public sealed class ClickBanjoMan() : MapButtonStep(TutorialAction.ClickBanjoMan, "BanjoMan", OnMapButton.Banjo)
{
    protected override Node Target => Hud.GetBanjoButton();

    protected override bool IsTargetReady => !Hud.IsBanjoManMoving();

    protected override string Instruction => Loc.Get("Tutorial/Step10");

    protected override void ShowHand() => PointUnder(Target, TutorialAnimations.MoveToBanjoMan);
}
