namespace Hayloft.Game.Core;

public sealed class GoodsDataStorage() : BaseDataStorage<GoodsData>("goods_data")
{
    private readonly Dictionary<int, List<GoodsData>> _dataBySlotNumber = [];

    public static GoodsDataStorage Instance => Launch.Get<GoodsDataStorage>();

    /// <summary>The goods of a slot on all locations, in file order. The slot must have some.</summary>
    public List<GoodsData> GetBySlotNumber(int slotNumber) => _dataBySlotNumber[slotNumber];

    /// <summary>The id of the goods that a slot shows on a location, or -1.</summary>
    public int GetId(int slotNum, int location)
    {
        // A location's number is that of its category. In space, a prize goods that ends the slot's rows takes the place.
        var category = (CropBonusType)location;
        var rows = GetBySlotNumber(slotNum);
        if (category == CropBonusType.Super && rows[^1].CropBonus is CropBonusType.LoginBonus or CropBonusType.SpecialOffer)
        {
            return rows[^1].GetId();
        }

        return rows.FindLast(row => row.CropBonus == category)?.GetId() ?? -1;
    }

    public override void Reset()
    {
        base.Reset();
        _dataBySlotNumber.Clear();
    }

    protected override void DataObjectReaded(GoodsData obj)
    {
        _dataBySlotNumber.TryAdd(obj.SlotNumber, []);
        _dataBySlotNumber[obj.SlotNumber].Add(obj);
    }
}
