// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotController(int location, int slotNum) : Node
{
    private readonly FarmSlotView _view = new();

    private readonly FarmSlotModel _model = new();

    public int Location => location;

    public bool HasLikes => false;

    public int GetSlotNum() => slotNum;

    public FarmSlotView GetView() => _view;

    public FarmSlotModel GetModel() => _model;

    public bool IsEmpty() => true;

    public int GetLevel() => 0;

    public InfInt GetGoldAmount() => new(0);

    public InfInt GetGoldAfterTime(TimeSpan dt) => new(0);

    public string GetGoodsName() => "";

    public string GetSmallIcon() => "";

    public string GetRandomLike() => "";

    public void Deserialize(JsonObject? json) { }

    public void PlaceGoods(GoodsData data) { }

    public void TryToCollectGold() { }

    public void OnChangeGameMode(GameMode mode) { }

    public void OnFixedUpdate() { }

    public void OnRain() { }

    public void OnBuyUpgrade(MarketUpgradeData upgrade) { }

    public void OnModelMove(FarmSlotModel model) { }

    public void CopyUpgrades(FarmSlotModel model) { }

    public void MultiplyCurrentGold(int value) { }

    public void Rewind(TimeSpan dt) { }

    public void RewindToTime(DateTime time) { }

    public void UpdateIncome() { }

    public void DumpGold() { }

    public void ResetLikes() { }
}
