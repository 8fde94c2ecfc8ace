/*
 * Offers the goods of one slot number as a row of up to three entries. SetSlotNumber must come
 * before InitWindow, which looks up the rows, sets the title and fills the entries. For the second
 * slot it may also show a pointing hand, which OnHide takes away.
 */
namespace Hayloft.Game.Farm;

/// <summary>Lists all the goods of a slot number. <see cref="BuySlotWindowNew"/> has taken its place.</summary>
public sealed class BuySlotWindow : BaseWindow
{
    /// <summary>
    /// Slot numbers count from zero.
    /// </summary>
    private const int SecondSlot = 1;

    private readonly SlotItemComponent[] _slots = [new(), new(), new()];
    private int _slotNum;

    public BuySlotWindow()
    {
        Fades = true;
        Frame(null, new(640, 340));
        Content.Children.Add(new Row { Spacing = 10, Children = { _slots } });
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BuySlot;

    public void SetSlotNumber(int slotNum) => _slotNum = slotNum;

    /// <summary>
    /// Inactive entries are skipped because they keep the data of an earlier showing; null means
    /// that no entry on show has these goods.
    /// </summary>
    public Node? GetGoodsButton(int goodsId) => Array.Find(_slots, entry => entry.Active && entry.GetData()?.GetId() == goodsId);

    public override void InitWindow()
    {
        var rows = GoodsDataStorage.Instance.GetBySlotNumber(_slotNum);
        // The first row's type decides the title for all, so a slot number without rows throws
        // here.
        Title.Term = rows[0].GoodType == GoodsType.Plant ? "BuySlotTitlePlant" : "BuySlotTitleAnimal";
        // OfType drops the nulls, leaving out goods that have no puzzle item. With two left, the
        // first two entries are filled and the third is hidden.
        var puzzles = rows.Select(row => PuzzleManager.Instance.GetPuzzleItemById(row.GetId())).OfType<PuzzleItem>().ToList();
        foreach (var (index, entry) in _slots.Index())
        {
            entry.Active = index < puzzles.Count;
            if (entry.Active)
            {
                entry.SetData(puzzles[index]);
            }
        }

        if (_slotNum == SecondSlot && !ProfileManager.Instance.SecondSlotBought && TutorialManager.Instance.GetStepsCount() == 0)
        {
            // Adds up the nested offsets to place the hand over the first entry.
            MainUIController.Instance.ShowTutorHand(Position + Body.Position + Content.Position + _slots[0].Position, "Click");
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        MainUIController.Instance.HideTutorHand();
    }

    // Begun after the base's own fade of the shade, and as long, so it has the last word in every frame.
    public override void PlayShowAnimation()
    {
        base.PlayShowAnimation();
        Shade.FadeTo(1, 0.2f);
    }
}
