// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class CrossPromoThankWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CrossPromoThankWindow;
}
