namespace Hayloft.Game.UI;

/// <summary>Covers the screen while the store is busy, but never for longer than the configured time.</summary>
public sealed class WaitWindow : BaseWindow
{
    private Routine? _closeTimer;

    public WaitWindow()
    {
        Frame("WaitTitle", new(480, 420), closable: false);
        Content.Children.Add(
        [
            new Skeleton("goods/hen", "Idle") { Y = 40, Scale = new(1.7f) },
            new Spinner(84) { Y = 140 },
        ]);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Wait;

    public override void InitWindow()
    {
        _closeTimer?.Stop();
        _closeTimer = After(GameConfig.Instance.waitWindowTimer, HideWindow);
    }

    public override void OnHide()
    {
        _closeTimer?.Stop();
        base.OnHide();
    }
}
