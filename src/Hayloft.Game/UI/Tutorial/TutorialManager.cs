namespace Hayloft.Game.UI;

/// <summary>Leads a new player through the lessons. The profile holds the lesson; its steps are queued anew whenever it starts.</summary>
public sealed partial class TutorialManager
{
    private readonly Queue<TutorialStepBase> _activeSteps = new();

    public static TutorialManager Instance => Launch.Get<TutorialManager>();

    public TutorialStepBase? ActiveStep { get; set; }

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN Farm => GameControllerN.Instance;

    private static MainUIController Hud => MainUIController.Instance;

    public bool IsActive() => ActiveStep is not null;

    /// <summary>How many steps wait behind the active one.</summary>
    public int GetStepsCount() => _activeSteps.Count;

    /// <summary>Starts the stored lesson, or the first after it that still has something to teach.</summary>
    public void StartTutorial()
    {
        while (!IsActive())
        {
            var state = Profile.TutorialState;
            Log($"Current tutorial state = {state}");
            if (state == TutorialStep.Completed)
            {
                return;
            }

            _activeSteps.Clear();
            foreach (var step in Lessons.StepsOf(state))
            {
                _activeSteps.Enqueue(step);
            }

            if (TakeNextStep() is { } first)
            {
                first.Run();
            }
            else
            {
                IncrementTutorialState();
            }
        }
    }

    /// <summary>Reports what the player has just done.</summary>
    public void UpdateStep(TutorialAction step)
    {
        if (ActiveStep?.UpdateStep(step) == true)
        {
            FinishActiveStep();
        }
    }

    public void MarkActiveStepAsCompleted() => FinishActiveStep();

    public void FinishActiveStep()
    {
        if (ActiveStep is not { } finished)
        {
            return;
        }

        AnalyticsManager.Instance.SendEventTutorialStep(Profile.TutorialState);
        finished.Stop();
        if (TakeNextStep() is { } next)
        {
            Log($"Finished tutorial step = {finished.TutorAction}");
            Log($"Active tutorial step = {next.TutorAction}");
            next.Run();
            return;
        }

        Hud.HideTutorialLabel();
        IncrementTutorialState();
        Farm.TryStartTutorial = true;
    }

    /// <summary>Drops the steps. The stored lesson, the hand and the label stay as they are.</summary>
    public void Reset()
    {
        ActiveStep = null;
        _activeSteps.Clear();
    }

    public void SkipTutorial()
    {
        GameConfig.Instance.IsTutorialSkipped = true;
        Reset();
        Profile.TutorialState = TutorialStep.Completed;
    }

    // Clamped, so that a number from a damaged profile finds its way back among the lessons.
    private static void IncrementTutorialState() =>
        Profile.TutorialState = (TutorialStep)Math.Clamp((long)Profile.TutorialState + 1, 0, (int)TutorialStep.Completed);

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private TutorialStepBase? TakeNextStep()
    {
        _stuckSeconds = 0;
        return ActiveStep = _activeSteps.TryDequeue(out var next) ? next : null;
    }
}
