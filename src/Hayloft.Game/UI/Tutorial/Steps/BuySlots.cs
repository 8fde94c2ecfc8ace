/*
 * OnUpdateStep turns true once at least count slots hold goods, earlier plantings included.
 */
namespace Hayloft.Game.UI;

public sealed class BuySlots(int count) : FreePlayStep(TutorialAction.PlantGoods)
{
    protected override string Instruction => Loc.Get("Tutorial/Step14");

    protected override bool OnUpdateStep() => Farm.CountSlotsWithGoods() >= count;
}
