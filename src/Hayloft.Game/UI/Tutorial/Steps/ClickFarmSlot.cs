namespace Hayloft.Game.UI;

public sealed class ClickFarmSlot(int slotNum) : PointingStep(TutorialAction.ClickFarmSlot, SlotTag(slotNum))
{
    protected override Node Target => Farm.GetFarmSlot(0, slotNum);

    protected override string Instruction => Loc.Get("Tutorial/Step1");

    // The label stays up until the goods are planted.
    protected override void OnStop()
    {
    }
}
