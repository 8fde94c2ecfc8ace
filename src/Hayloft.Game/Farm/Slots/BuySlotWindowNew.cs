// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class BuySlotWindowNew : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BuySlotWindowNew;

    public void UpdateInfo(GoodsData goodsData, int slotNum, int location) { }

    public Node GetBuyButton() => this;
}
