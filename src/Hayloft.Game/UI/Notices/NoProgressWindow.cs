namespace Hayloft.Game.UI;

/// <summary>Says that the server holds no farm to restore.</summary>
public sealed class NoProgressWindow : BaseWindow
{
    public NoProgressWindow() =>
        Notice("NoProgressTitle", "pictures/cloud-save", "NoProgressText", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NoProgressWindow;
}
