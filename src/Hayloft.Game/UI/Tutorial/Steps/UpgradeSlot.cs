/*
 * Points at a slot's upgrade board in the upgrade mode, with the hand kept clear of the price.
 */
namespace Hayloft.Game.UI;

public sealed class UpgradeSlot(int slotNum, int targetLevel) : PointingStep(TutorialAction.UpgradeSlot)
{
    public override GameMode? Mode => GameMode.Upgrade;

    // Nothing can be earned during this step.
    public override bool IsStuck => base.IsStuck || !Slot.GetModel().CanUpgrade();

    protected override Node Target => Slot.GetView().GetUpgradeBoard();

    protected override Label Legend => ((UpgradeBoard)Target).Price;

    protected override string Instruction => Loc.Get("Tutorial/Step5");

    private FarmSlotController Slot => Farm.GetFarmSlot(0, slotNum);

    /// <summary>
    /// An upgrade short of the target level keeps the step going; a slot already beyond it finishes
    /// too.
    /// </summary>
    protected override bool OnUpdateStep() => Slot.GetLevel() >= targetLevel;
}
