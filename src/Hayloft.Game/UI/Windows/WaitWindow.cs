/*
 * Shows a hen and a spinner in a frame that cannot be closed by hand, and starts a timer that
 * hides the window if nothing else does.
 */
namespace Hayloft.Game.UI;

/// <summary>Covers the screen while the store is busy, but never for longer than the configured time.</summary>
public sealed class WaitWindow : BaseWindow
{
    private Routine? _closeTimer;

    public WaitWindow()
    {
        Frame("WaitTitle", new(520, 490), closable: false);
        Content.Children.Add(
        [
            new Diorama(new(470, 320)) { Y = -60, Children = { new Skeleton("goods/hen", "Idle") { Y = 104, Scale = new(1.6f) } } },
            new Spinner(84) { Y = 172 },
        ]);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Wait;

    public override void InitWindow()
    {
        // An earlier timer left running would cut the new period short.
        _closeTimer?.Stop();
        _closeTimer = After(GameConfig.Instance.waitWindowTimer, HideWindow);
    }

    public override void OnHide()
    {
        // The timer must not outlive this showing, or it could hide a later one.
        _closeTimer?.Stop();
        base.OnHide();
    }
}
