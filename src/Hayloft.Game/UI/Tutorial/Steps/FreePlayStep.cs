namespace Hayloft.Game.UI;

/// <summary>A step that only names a goal, and lets the player do anything on the way to it.</summary>
public abstract class FreePlayStep(TutorialAction action) : TutorialStepBase(action)
{
    public override GameMode? Mode => null;

    public override bool ValidateInput(Node target) => true;
}
