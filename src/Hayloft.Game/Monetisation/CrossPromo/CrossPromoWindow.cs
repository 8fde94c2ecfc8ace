// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class CrossPromoWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CrossPromoWindow;
}
