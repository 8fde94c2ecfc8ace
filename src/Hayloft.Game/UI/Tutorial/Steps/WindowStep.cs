namespace Hayloft.Game.UI;

/// <summary>A step that points at something in an open window.</summary>
public abstract class WindowStep<TWindow>(TutorialAction action) : PointingStep(action) where TWindow : BaseWindow
{
    public override TWindow Window { get; } = WindowsController.GetWindowWithType<TWindow>();
}
