namespace Hayloft.Game.UI;

public sealed class BuyFirstAvailableUpgrade() : WindowStep<UpgradesWindow>(TutorialAction.BuyUpgrade)
{
    public override bool IsStuck => base.IsStuck || Target.Item is not UpgradeInfo offer || !offer.IsAffordable();

    // The list is never empty: the offers for gems are always on sale.
    protected override UpgradeItemUI Target => field ??= Window.GetFirstActualItem()!;

    protected override void ShowHand() => PointAt(Target.GetFingerClickObject());
}
