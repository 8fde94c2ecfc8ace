// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class PurchaseForAdWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.PurhcaseForAdWindow;
}
