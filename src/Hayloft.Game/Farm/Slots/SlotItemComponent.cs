/*
 * A button that shows one puzzle item and keeps its goods for GetData, which returns null until
 * SetData has found them; a blocked puzzle is shown but cannot be pressed.
 */
namespace Hayloft.Game.Farm;

/// <summary>One goods of the <see cref="BuySlotWindow"/>.</summary>
public sealed class SlotItemComponent : Button
{
    private readonly PuzzleItemComponent _view = new() { IgnoresPointer = true };
    private GoodsData? _data;

    public SlotItemComponent()
    {
        Size = new(196, 260);
        Children.Add(_view);
    }

    public void SetData(PuzzleItem item)
    {
        _view.SetData(item);
        _data = GoodsDataStorage.Instance.GetById(item.IdGoods);
        Interactable = item.CurLevelData.PuzzleType != PuzzleType.Blocked;
    }

    public GoodsData? GetData() => _data;
}
