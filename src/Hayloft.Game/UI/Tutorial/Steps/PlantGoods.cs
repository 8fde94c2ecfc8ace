/*
 * Points at the buy button of the slot window, clear of its label, until planting is reported.
 */
namespace Hayloft.Game.UI;

public sealed class PlantGoods(int goodsId) : WindowStep<BuySlotWindowNew>(TutorialAction.PlantGoods)
{
    public int TargetGoodsId => goodsId;

    protected override Node Target => Window.GetBuyButton();

    protected override Label Legend => ((UIButton)Target).Label;

    /// <summary>
    /// With no Instruction here, the base would leave up the label that ClickFarmSlot kept.
    /// </summary>
    protected override void OnStop() => Hud.HideTutorialLabel();
}
