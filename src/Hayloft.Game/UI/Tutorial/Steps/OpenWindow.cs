namespace Hayloft.Game.UI;

/// <summary>Refuses all input until a window has finished appearing.</summary>
public sealed class OpenWindow(ButtonWindow.WindowType windowType) : TutorialStepBase(TutorialAction.OpenWindow)
{
    public override BaseWindow? Window => WindowsController.GetWindowWithType(windowType);

    // No window takes that long to appear.
    public override bool IsStuck => true;

    protected override bool OnUpdateStep() => WindowsController.IsWindowOpened(windowType);
}
