namespace Hayloft.Game.Progression;

/// <summary>The puzzle of one goods: its level, and the parts collected towards the next.</summary>
public sealed class PuzzleItem
{
    private readonly int _goldMultiplierGoodsType;

    public PuzzleItem() => PuzzlesToUnlock = [];

    public PuzzleItem(GoodsData goods)
    {
        IdGoods = goods.GetId();
        _goldMultiplierGoodsType = goods.MultiplierForCropType;
        StartLevel(IsAllContentUnlocked || goods.IsBasePlant ? PuzzleType.Simple : PuzzleType.Blocked);
        if (!IsAllContentUnlocked && goods.CropBonus == CropBonusType.Super)
        {
            CountPuzzlesToUnlock(goods);
        }
    }

    /// <summary>Raised with the goods' id after every level-up.</summary>
    public static Signal<int> OnPuzzleUpgrade => Signals.Of<PuzzleItem>().Get<Signal<int>>();

    public int IdGoods { get; set; }

    public PuzzleLevelData CurLevelData { get; set; } = new();

    /// <summary>Null at platinum.</summary>
    public PuzzleLevelData? NextLevelData { get; set; }

    /// <summary>The parts of the next level that are held, in the order they came.</summary>
    public List<int> OpenedParts { get; set; } = [];

    public List<int> UnopenedParts { get; set; } = [];

    /// <summary>For a super goods, the goods of its slot that have to be unlocked before boxes hold its parts.</summary>
    public List<int>? PuzzlesToUnlock { get; set; }

    public PuzzleType Level => CurLevelData.PuzzleType;

    public GoodsData Goods =>
        GoodsDataStorage.Instance.GetById(IdGoods) ?? throw new InvalidOperationException($"There is no goods {IdGoods}.");

    private static bool IsAllContentUnlocked => GameConfig.Instance.IsAllContentUnlocked;

    public bool IsMaximumLevel() => Level == PuzzleType.Platinum;

    public bool IsDuplicate(int idSector) => IsMaximumLevel() || OpenedParts.Contains(idSector);

    public int GetGoldMultiplier() => CurLevelData.GoldMultiplier * _goldMultiplierGoodsType;

    public void CountPuzzlesToUnlock(GoodsData goods) => PuzzlesToUnlock =
    [
        .. GoodsDataStorage.Instance.GetBySlotNumber(goods.SlotNumber)
            .Where(row => row.CropBonus is CropBonusType.Basic or CropBonusType.Middle or CropBonusType.Unknown)
            .Select(row => row.GetId()),
    ];

    /// <summary>Takes a part that is no duplicate. The last one raises the level.</summary>
    public void AddOpenedPart(int idSector)
    {
        if (IsMaximumLevel())
        {
            return;
        }

        Hold(idSector);
        if (OpenedParts.Count == NextLevelData?.PuzzlesCountToOpen)
        {
            UpgradePuzzle();
        }
    }

    public void UpgradePuzzle()
    {
        if (NextLevelData is null)
        {
            return;
        }

        StartLevel(NextLevelData.PuzzleType);
        if (Level == PuzzleType.Simple)
        {
            PuzzleManager.Instance.TryUnlockSuperPuzzle(IdGoods);
        }

        AnalyticsManager.Instance.SendEventGoodsUnlock(Level, Goods.PrefabName);
        OnPuzzleUpgrade.Raise(IdGoods);
    }

    public JsonObject Serialize()
    {
        var json = new JsonObject();
        PuzzlesSave.IdGoods(IdGoods).Write(json, IdGoods);
        PuzzlesSave.CurLevel.Write(json, Level);
        json[PuzzlesSave.NextLevel.Key] = NextLevelData?.PuzzleType.ToString();
        if (!IsMaximumLevel())
        {
            PuzzlesSave.OpenedParts.Write(json, OpenedParts);
        }

        return json;
    }

    public void Deserialize(JsonObject json)
    {
        var level = PuzzlesSave.CurLevel.Read(json);
        var parts = PuzzlesSave.OpenedParts.Read(json);

        // The next level follows from the current one; any other would make a puzzle that cannot be finished.
        StartLevel(IsAllContentUnlocked && level == PuzzleType.Blocked ? PuzzleType.Simple : level);
        foreach (var part in parts.Where(part => UnopenedParts.Count > 1 && UnopenedParts.Contains(part)))
        {
            Hold(part);
        }
    }

    internal static PuzzleLevelData RowOf(PuzzleType level) =>
        PuzzlesDataStorage.Instance.GetByPuzzleType(level) ?? throw new InvalidOperationException($"There is no puzzle level {level}.");

    private void StartLevel(PuzzleType level)
    {
        CurLevelData = RowOf(level);
        NextLevelData = IsMaximumLevel() ? null : RowOf(level + 1);
        OpenedParts = [];
        UnopenedParts = [.. Enumerable.Range(0, NextLevelData?.PuzzlesCountToOpen ?? 0)];
    }

    private void Hold(int part)
    {
        OpenedParts.Add(part);
        UnopenedParts.Remove(part);
    }
}
