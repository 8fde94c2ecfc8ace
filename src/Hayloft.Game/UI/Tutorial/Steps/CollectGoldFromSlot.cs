/*
 * Has the hand slash across one farm slot while it holds gold, and finishes when a reported
 * collection finds enough gold in the profile.
 */
namespace Hayloft.Game.UI;

/// <summary>Has the player collect from one slot. After each collection the hand holds back for a while.</summary>
public sealed class CollectGoldFromSlot(int slotNum, InfInt amount, float handDelay)
    : PointingStep(TutorialAction.CollectGoldGromSlot, SlotTag(slotNum))
{
    private float _currFingerDelay;

    public override bool IsStuck => base.IsStuck || Target.IsEmpty();

    protected override FarmSlotController Target => Farm.GetFarmSlot(0, slotNum);

    protected override bool IsTargetReady => Target.GetGoldAmount() > InfInt.Zero;

    protected override string Instruction => amount > InfInt.One ? AskForGold(amount) : Loc.Get("Tutorial/Step2");

    protected override void ShowHand()
    {
        // Reached only while the hand is hidden and the slot has gold, so the delay does not run
        // down over an empty slot.
        _currFingerDelay -= Time.Delta;
        if (_currFingerDelay <= 0)
        {
            Hud.ShowTutorHand(Target.WorldPosition, TutorialAnimations.FingerSlash);
        }
    }

    protected override bool OnUpdateStep()
    {
        // Short of the goal the step goes on, and the hand returns after the delay.
        Hud.HideTutorHand();
        _currFingerDelay = handDelay;
        return Profile.Gold >= amount;
    }
}
