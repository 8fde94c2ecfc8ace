// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class InappPurchaseWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.InappPurchase;
}
