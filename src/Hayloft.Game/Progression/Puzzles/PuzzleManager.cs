namespace Hayloft.Game.Progression;

/// <summary>Every goods' puzzle, and the boxes that hold their parts.</summary>
public sealed partial class PuzzleManager() : SerializableManager(StoredSettingsKeys.PuzzlesSavePath, PuzzlesSave.Shape, WebGLProgressSaveFlag.Puzzles)
{
    private readonly OrderedDictionary<int, PuzzleItem> _allPuzzles = [];

    // What super boxes draw from: visible, unfinished and not locked.
    private readonly List<PuzzleItem> _unopenedPuzzles = [];

    // Visible and at platinum.
    private readonly List<PuzzleItem> _openedPuzzles = [];
    private readonly List<PuzzleItem> _invisiblePuzzles = [];

    // Locked until the other goods of their slot are unlocked.
    private readonly List<PuzzleItem> _superPuzzles = [];

    public static PuzzleManager Instance => Launch.Get<PuzzleManager>();

    public static Signal OnAddBox => Signals.Of<PuzzleManager>().Get();

    /// <summary>A box has been used up.</summary>
    public static Signal OnBoxCountChanged => Signals.Of<PuzzleManager>().Get();

    public bool Inited { get; private set; }

    private static GameConfig Config => GameConfig.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN? Farm => Launch.Find<GameControllerN>();

    public PuzzleItem? GetPuzzleItemById(int id) => _allPuzzles.GetValueOrDefault(id);

    public List<PuzzleItem> GetAllPuzzles() => [.. _allPuzzles.Values];

    public List<PuzzleItem> GetVisiblePuzzles() => [.. _allPuzzles.Values.Except(_invisiblePuzzles)];

    /// <summary>The puzzles that common boxes draw from, finished ones included.</summary>
    public List<PuzzleItem> GetAvailablePuzzles() => [.. GetVisiblePuzzles().Except(_superPuzzles)];

    public List<int> GetInvisibleIds() => _invisiblePuzzles.ConvertAll(puzzle => puzzle.IdGoods);

    public bool IsPuzzleUnlocked(int id) => GetPuzzleItemById(id)?.Level > PuzzleType.Blocked;

    /// <summary>Whether there is anything to plant away from the summer farm.</summary>
    public bool IsLocationsUnlocked() => _allPuzzles.Values.Any(puzzle =>
        puzzle.Level > PuzzleType.Blocked && puzzle.Goods.CropBonus is not (CropBonusType.Basic or CropBonusType.Deleted));

    /// <summary>The visible puzzles at a level; for Simple, all that are unlocked.</summary>
    public int GetPuzzlesCountByType(PuzzleType type) =>
        GetVisiblePuzzles().Count(puzzle => type == PuzzleType.Simple ? puzzle.Level >= type : puzzle.Level == type);

    /// <summary>The parts it takes to bring a blocked puzzle up to a level.</summary>
    public int GetPuzzlesPartsCount(PuzzleType type) => Enum.GetValues<PuzzleType>()
        .Where(level => level > PuzzleType.Blocked && level <= type)
        .Sum(level => PuzzleItem.RowOf(level).PuzzlesCountToOpen);

    /// <summary>The parts that a puzzle holds, those of its finished levels included.</summary>
    public int GetOpenedParts(int id) =>
        GetPuzzleItemById(id) is { } puzzle ? GetPuzzlesPartsCount(puzzle.Level) + puzzle.OpenedParts.Count : 0;

    /// <summary>Reveals the ordinary puzzles of a slot that has been planted.</summary>
    public void SetPuzzlesVisibleInWindow(int slotNumber)
    {
        if (_invisiblePuzzles.Count > 0)
        {
            Reveal(goods => goods.SlotNumber == slotNumber && IsOrdinary(goods));
            MarkAsDirty();
        }
    }

    /// <summary>Reveals the puzzles of prize goods. Those of the special offer come with the parts that unlock them.</summary>
    public void UnlockUniquePuzzle(CropBonusType uniqueType, bool silent)
    {
        const int OfferParts = 4;
        var revealed = Reveal(goods => goods.CropBonus == uniqueType);
        if (uniqueType == CropBonusType.SpecialOffer)
        {
            revealed.ForEach(puzzle => AddPuzzleBoxFromLoginBonus(OfferParts, puzzle.IdGoods, silent));
        }

        Recount();
    }

    /// <summary>A goods has been unlocked, which the super puzzle of its slot may have been waiting for.</summary>
    public void TryUnlockSuperPuzzle(int upgradedPuzzleId)
    {
        for (var i = _superPuzzles.Count - 1; i >= 0; i--)
        {
            var puzzle = _superPuzzles[i];
            if (puzzle.PuzzlesToUnlock is { } awaited && awaited.Remove(upgradedPuzzleId) && awaited.Count == 0)
            {
                _superPuzzles.RemoveAt(i);
                Place(puzzle);
                MarkAsDirty();
            }
        }
    }

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private static bool IsOrdinary(GoodsData goods) =>
        goods.CropBonus is not (CropBonusType.LoginBonus or CropBonusType.SpecialOffer or CropBonusType.Deleted);

    private List<PuzzleItem> Reveal(Predicate<GoodsData> match)
    {
        var revealed = _invisiblePuzzles.FindAll(puzzle => match(puzzle.Goods));
        revealed.ForEach(puzzle => SetVisible(puzzle, true));
        return revealed;
    }

    private void SetVisible(PuzzleItem puzzle, bool visible)
    {
        if (visible)
        {
            _invisiblePuzzles.Remove(puzzle);
        }
        else if (!_invisiblePuzzles.Contains(puzzle))
        {
            _invisiblePuzzles.Add(puzzle);
        }

        Place(puzzle);
    }

    // The one way into the two lists, so that a super box never meets a puzzle twice, or one with no part left to give.
    private void Place(PuzzleItem puzzle)
    {
        _unopenedPuzzles.Remove(puzzle);
        _openedPuzzles.Remove(puzzle);
        if (_invisiblePuzzles.Contains(puzzle))
        {
            return;
        }

        if (puzzle.IsMaximumLevel())
        {
            _openedPuzzles.Add(puzzle);
        }
        else if (!_superPuzzles.Contains(puzzle))
        {
            _unopenedPuzzles.Add(puzzle);
        }
    }
}
