// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class PuzzleManager() : SerializableManager("puzzles", WebGLProgressSaveFlag.Puzzles)
{
    public static PuzzleManager Instance => Launch.Get<PuzzleManager>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public static Signal OnAddBox => Signals.Of<PuzzleManager>().Get();

    public static Signal OnBoxCountChanged => Signals.Of<PuzzleManager>().Get();

    public bool Inited { get; set; }

    public int BoxCount { get; set; }

    public bool iosCrossPromoRewarded { get; set; }

    public override void Reset() { }

    public PuzzleItem? GetPuzzleItemById(int id) => null;

    public List<PuzzleItem> GetAllPuzzles() => [];

    public List<PuzzleItem> GetVisiblePuzzles() => [];

    public List<PuzzleItem> GetAvailablePuzzles() => [];

    public List<int> GetInvisibleIds() => [];

    public bool IsPuzzleUnlocked(int id) => GoodsDataStorage.Instance.GetById(id) is { IsBasePlant: true };

    public bool IsLocationsUnlocked() => false;

    public int GetPuzzlesCountByType(PuzzleType type) => 0;

    public int GetPuzzlesPartsCount(PuzzleType type) => 0;

    public int GetOpenedParts(int id) => 0;

    public int GetBoxesCount() => 0;

    public void SetPuzzlesVisibleInWindow(int slotNumber) { }

    public void UnlockUniquePuzzle(CropBonusType uniqueType, bool silent) { }

    public void CollectBoxFromSlot(int slotNum) { }

    public void AddBoxFromAds() { }

    public void AddBoxFromGift() { }

    public void AddBoxFromSpecialOffer(SpecialOfferSettings offer) { }

    public void AddBoxFromLoginBonus(int count) { }

    public void AddSuperBoxFromLoginBonus(int count) { }

    public void AddPuzzleBoxFromLoginBonus(int count, int puzzleID, bool silent) { }

    public void AddPuzzleBoxFromLoginBonus(int count, int puzzleID, Action? onComplete, bool silent) { }

    public void AddBoxFromBanjoMan() { }

    public void AddBoxFromWorkingCrossPromo() { }

    public void AddBoxFromFortuneWheel(int count) { }

    public void BuyBox(BoxItem box) { }

    public void ResetGuaranteedBoxes() { }

    public void OpenBox() { }

    public override void OnDeserialize(JsonObject json) { }
}
