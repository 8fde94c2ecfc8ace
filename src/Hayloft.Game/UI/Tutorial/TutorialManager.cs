// OUTLINE
namespace Hayloft.Game.UI;

public sealed class TutorialManager
{
    public static TutorialManager Instance => Launch.Get<TutorialManager>();

    public TutorialStepBase? ActiveStep { get; set; }

    public bool IsActive() => false;

    public int GetStepsCount() => 0;

    public void StartTutorial() { }

    public void Update() { }

    public void UpdateStep(TutorialAction step) { }

    public void MarkActiveStepAsCompleted() { }

    public bool ValidateInputRaycast(Node target) => true;

    public void SkipTutorial()
    {
        GameConfig.Instance.IsTutorialSkipped = true;
        Reset();
        ProfileManager.Instance.TutorialState = TutorialStep.Completed;
    }

    public void Reset() { }
}
