// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class UpgradesWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Upgrades;

    public void ShowTab(UpgradeTab tab) { }

    public UpgradeItemUI? GetFirstActualItem() => null;
}
