/*
 * Free play that ends when a reported planting finds the crop available; the label gives the
 * configured slot count.
 */
namespace Hayloft.Game.UI;

public sealed class UnlockCrop() : FreePlayStep(TutorialAction.PlantGoods)
{
    protected override string Instruction => Loc.Get("Tutorial/Step11", GameConfig.Instance.gameplayCrop.SlotsToUnlockMode);

    protected override bool OnUpdateStep() => Farm.IsCropAvailable();
}
