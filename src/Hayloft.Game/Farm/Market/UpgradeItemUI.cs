// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class UpgradeItemUI : Node
{
    public void UpdateInfo(IMarketItem item) { }

    public Node GetFingerClickObject() => this;
}
