// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotModel
{
    public int SlotNum { get; set; }

    public int Location { get; set; }

    public bool IsEmpty { get; set; } = true;

    public GoodsData GoodsData { get; set; } = new();

    public int Level { get; set; }

    public bool HasAutoClick { get; set; }

    public void Init(int id, int location) { }

    public JsonObject Serialize() => [];

    public void Reset() { }

    public void UpdateInfo(int slotNum, int location) { }

    public void UpdateInfo(GoodsData goods) { }

    public void CopyUpgrades(FarmSlotModel other) { }

    public InfInt GetIncome() => new(0);
}
