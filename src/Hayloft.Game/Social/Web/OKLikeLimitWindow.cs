namespace Hayloft.Game.Social;

/// <summary>The web variant's network lets the player ask no more friends for likes today.</summary>
public sealed class OKLikeLimitWindow : BaseWindow
{
    public OKLikeLimitWindow() =>
        Notice("OKLikeLimitTitle", "pictures/heart-limit", "OKLikeLimitText", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.OKLikeLimitWindow;
}
