// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN : Node
{
    public GameControllerN() => Launch.Provide(this);

    public static GameControllerN Instance => Launch.Require<GameControllerN>();

    public GameMode GameMode { get; set; }

    public int CurrentLocation { get; set; }

    public bool TryStartTutorial { get; set; }

    public bool IsMousePressed { get; set; }

    public float ScreenFactor { get; set; }

    public bool isCrossPromoGameInstalled { get; set; }

    public void MarkAsDirty(bool force = false) { }

    public void DumpData(bool force) { }

    public void Dump() { }

    public void TryPlayLikeFX() { }

    public void ChangeLocation(bool spaceButton) { }

    public void CheckCollectCropAvailability() { }

    public bool IsCropAvailable() => false;

    public void CheckCropEnded() { }

    public void CollectAllGold() { }

    public void ResetOnCrop() { }

    public void PlaceGoods(int slotNum, int location, GoodsData goods) { }

    public bool IsSlotEmpty(int slotNumber) => false;

    public int CountSlotsWithGoods() => 0;

    public FarmSlotController GetFarmSlot(int location, int slotNum) => new(location, slotNum);

    public IReadOnlyList<FarmSlotController> GetSlotList(int location) => [];

    public string GetSlotGoodsName(int slotNumber) => "";

    public string GetSlotSmallIcon(int slotNumber) => "";

    public bool IsTutorHandEnabled() => false;

    public void OnBuyUpgrade(MarketUpgradeData upgrade) { }

    public void AddGoldFromGift(int slotNumber, GiftEntry gift) { }

    public void AddGemsFromBanjoMan() { }

    public void ShowCollectCropSplash(InfInt seeds) { }

    public void OnJSApiCallback(string response) { }

    public void ApplyTimeTravel(int timeInSeconds) { }

    public void DumpAllGold() { }

    public void MultiplyAllGold() { }

    public InfInt GetAllGoldAmount() => new(0);

    public InfInt GetAmountOfGoldAfter(TimeSpan dt) => new(0);

    public void StartRateUsTask(GameRateCondition condition) { }

    public void CheckCrossPromoState() { }

    protected override void OnDestroy() => Launch.Forget<GameControllerN>();
}
