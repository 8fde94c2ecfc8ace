// OUTLINE
namespace Hayloft.Game.UI;

public abstract class TutorialStepBase(TutorialAction action)
{
    public TutorialAction TutorAction { get; } = action;

    public virtual void UpdateTutorialText() { }
}
