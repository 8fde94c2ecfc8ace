/*
 * Free play that ends when a reported collection finds the profile's gold at the amount or above.
 */
namespace Hayloft.Game.UI;

public sealed class CollectGold(InfInt amount) : FreePlayStep(TutorialAction.CollectGoldGromSlot)
{
    protected override string Instruction => AskForGold(amount);

    protected override bool OnUpdateStep() => Profile.Gold >= amount;
}
