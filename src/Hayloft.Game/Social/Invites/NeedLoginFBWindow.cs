/*
 * Shows a notice whose OK button only hides the window; the player has to start the log-in
 * elsewhere.
 */
namespace Hayloft.Game.Social;

/// <summary>Tells that something takes a log-in.</summary>
public sealed class NeedLoginFBWindow : BaseWindow
{
    public NeedLoginFBWindow() =>
        Notice("NeedLoginTitle", "pictures/friends", "NeedLoginText", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NeedLoginFBWindow;
}
