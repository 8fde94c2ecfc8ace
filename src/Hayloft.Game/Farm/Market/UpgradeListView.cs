/*
 * Copies the items it is given into the list, and has each row draw its own through UpdateInfo.
 */
namespace Hayloft.Game.Farm;

/// <summary>One page of the market.</summary>
public sealed class UpgradeListView : ListView<UpgradeItemUI, IMarketItem>
{
    public void SetDataSource(IEnumerable<IMarketItem> items) => Items = [.. items];

    protected override void SetData(UpgradeItemUI row, IMarketItem item) => row.UpdateInfo(item);
}
