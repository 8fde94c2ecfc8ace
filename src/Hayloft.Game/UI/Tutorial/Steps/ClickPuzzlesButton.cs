namespace Hayloft.Game.UI;

public sealed class ClickPuzzlesButton() : PointingStep(TutorialAction.ClickPuzzlesButton)
{
    protected override Node Target => Hud.GetPuzzlesButton();

    protected override string Instruction => Loc.Get("Tutorial/Step13");

    // The step starts behind the harvest's splash, so the label waits for the hand.
    public override void Run()
    {
    }

    protected override void ShowHand()
    {
        UpdateTutorialText();
        base.ShowHand();
    }
}
