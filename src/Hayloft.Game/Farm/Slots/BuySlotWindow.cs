// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class BuySlotWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BuySlot;
}
