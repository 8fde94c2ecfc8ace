/*
 * Serves both saving and restoring with one notice. The constructor gives the text no term;
 * InitWindow chooses it from CurrentWindowState, which must therefore be set before the window is
 * initialised.
 */
namespace Hayloft.Game.UI;

/// <summary>Says that the farm is being saved to the server, or restored from it.</summary>
public sealed class ServerProgressWindow : BaseWindow
{
    private readonly Label _requestText;

    public ServerProgressWindow() =>
        _requestText = Notice("ServerProgressTitle", "pictures/cloud-save", null, new UIButton { Term = "ButtonOk", Clicked = OnClick });

    public ServerState? CurrentWindowState { get; set; }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.ServerProgressWindow;

    /// <summary>
    /// Saving is the fallback: a null state, like any state other than RestoreProgress, gives the
    /// save text.
    /// </summary>
    public override void InitWindow() =>
        _requestText.Term = CurrentWindowState?.State == ProgressWindowType.RestoreProgress ? "RestoreProgressText" : "SaveProgressText";

    public void OnClick() => HideWindow();
}
