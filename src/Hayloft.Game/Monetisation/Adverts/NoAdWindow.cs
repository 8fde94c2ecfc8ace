// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class NoAdWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NoAd;

    public void SetTitleVisibility(bool visible) { }
}
