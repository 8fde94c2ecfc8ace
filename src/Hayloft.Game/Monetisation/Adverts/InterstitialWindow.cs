// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class InterstitialWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.InterstitialWindow;
}
