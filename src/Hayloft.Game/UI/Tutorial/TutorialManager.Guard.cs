namespace Hayloft.Game.UI;

// A step refuses most input, so whatever it did not expect could lock the player out for good. This keeps a way open.
public sealed partial class TutorialManager
{
    /// <summary>Seconds for which a step may be impossible before its lesson is dropped: longer than any animation it waits for.</summary>
    private const float Patience = 3;

    private float _stuckSeconds;

    /// <summary>Whether a node that the pointer has hit may take the touch.</summary>
    public bool ValidateInputRaycast(Node target) =>
        ActiveStep is not { } step
        || step.ValidateInput(target)
        || IsFarmBusy(step)
        || (StrayWindow(step) is { } window && target.IsWithin(window))
        || target.Nearest<CollectCropSplash>() is not null;

    public void Update()
    {
        if (ActiveStep is not { } step)
        {
            return;
        }

        if (IsFarmBusy(step) || StrayWindow(step) is not null)
        {
            // The time stuck so far stands: the hand itself may lead to this window, again and again.
            if (Hud.IsHandVisible())
            {
                Hud.HideTutorHand();
            }

            return;
        }

        if (step.Mode is GameMode.Normal or GameMode.Upgrade && Farm.GameMode != step.Mode)
        {
            Farm.GameMode = step.Mode.Value;
        }

        step.Update();
        _stuckSeconds = step.IsStuck ? _stuckSeconds + Time.Delta : 0;
        if (_stuckSeconds > Patience)
        {
            EngineConsole.Warning($"The lesson {Profile.TutorialState} is dropped: its step {step.GetType().Name} cannot be done.");
            _activeSteps.Clear();
            FinishActiveStep();
        }
    }

    /// <summary>The window in front, if the step did not ask for it. The step waits while the player deals with it.</summary>
    private static BaseWindow? StrayWindow(TutorialStepBase step) =>
        WindowsController.TopWindow is { } top && top != step.Window ? top : null;

    /// <summary>The banjo man or a harvest has the farm. Neither can be called off, so the step waits for the end.</summary>
    private static bool IsFarmBusy(TutorialStepBase step) =>
        step.Mode is { } mode && Farm.GameMode != mode && Farm.GameMode is GameMode.Banjo or GameMode.CollectCrop;
}
