/*
 * Asks for a tap on the rain button while the cloud stands still; the hand points under the
 * button's parent.
 */
namespace Hayloft.Game.UI;

public sealed class ClickCloud() : MapButtonStep(TutorialAction.ClickCloud, "Cloud", OnMapButton.Cloud)
{
    protected override Node Target => Hud.GetRainButton();

    protected override bool IsTargetReady => !Hud.IsCloudMoving();

    protected override string Instruction => Loc.Get("Tutorial/Step9");

    protected override void ShowHand() => PointUnder(Target.Parent);
}
