namespace Hayloft.Game.UI;

/// <summary>Says that the game is waiting for the player to come back to it.</summary>
public sealed class NoFocusWindow : BaseWindow
{
    public NoFocusWindow() =>
        Notice("NoFocusTitle", "pictures/sleeping", "NoFocusText", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NoFocusWindow;
}
