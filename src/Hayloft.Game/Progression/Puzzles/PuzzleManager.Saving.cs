namespace Hayloft.Game.Progression;

public sealed partial class PuzzleManager
{
    private bool _locationsRewarded;

    public override void Init()
    {
        Log("PuzzleManager initing");

        // One of the cheats starts the game again without a reset.
        Reset();
        GoodsDataStorage.Instance.GetData().ForEach(AddPuzzle);
        Deserialize();
        foreach (var puzzle in GetVisiblePuzzles().Where(puzzle => puzzle.Level > PuzzleType.Blocked))
        {
            TryUnlockSuperPuzzle(puzzle.IdGoods);
        }

        CheckLocationsReward();
        CalculateBoxCount();
        if (Config.IsAllContentUnlocked)
        {
            // The cheat's flag lasts only through this start; what it unlocked must outlast it.
            MarkAsDirty();
        }

        Inited = true;
        Log("PuzzleManager inited");
    }

    public override void Reset()
    {
        _unopenedPuzzles.Clear();
        _openedPuzzles.Clear();
        _invisiblePuzzles.Clear();
        _superPuzzles.Clear();
        _allPuzzles.Clear();
        _puzzleBoxes.Clear();
        (_superBoxCount, _commonBoxCount) = (0, StartBoxes);
        (_boxIsOpening, _onChainComplete) = (false, null);
        (_firstBoxOpening, _locationsRewarded, iosCrossPromoRewarded) = (true, false, false);
        _guaranteedBoxes = _boxesFromFirstCrop = 0;
        WindowsController.OnWindowHide.Remove(OpenNextPuzzleBoxCallback);
    }

    public override JsonObject Serialize() => new()
    {
        ["superBoxCount"] = _superBoxCount,
        ["commonBoxCount"] = _commonBoxCount,
        ["visible"] = ById(GetVisiblePuzzles().OrderBy(puzzle => puzzle.IdGoods)),
        ["invisible"] = ById(_invisiblePuzzles),
        ["puzzleBoxes"] = new JsonArray([.. _puzzleBoxes.Select(id => (JsonNode)id)]),
        ["firstBoxOpening"] = _firstBoxOpening,
        ["boxCount"] = BoxCount,
        ["workingCrossPromoPresent"] = iosCrossPromoRewarded,
        ["locationsRewardGranted"] = _locationsRewarded,
    };

    public override void OnDeserialize(JsonObject json)
    {
        // A puzzle without a usable entry stays as a new player has it.
        foreach (var puzzle in _allPuzzles.Values)
        {
            if (TryRead(puzzle, json.GetObject("visible")))
            {
                SetVisible(puzzle, puzzle.Goods.CropBonus != CropBonusType.Deleted);
            }
            else if (TryRead(puzzle, json.GetObject("invisible")))
            {
                SetVisible(puzzle, false);
            }
        }

        _superBoxCount = AsBoxCount(json.GetLong("superBoxCount"));
        _commonBoxCount = AsBoxCount(json.GetLong("commonBoxCount"));
        _puzzleBoxes = json.GetReadableInts("puzzleBoxes").FindAll(_allPuzzles.ContainsKey);
        _locationsRewarded = Flag("locationsRewardGranted", _locationsRewarded);
        iosCrossPromoRewarded = Flag("workingCrossPromoPresent", iosCrossPromoRewarded);
        _firstBoxOpening = Flag("firstBoxOpening", _firstBoxOpening);

        bool Flag(string key, bool current) => json.ContainsKey(key) ? json.GetBool(key) : current;
    }

    private static JsonObject ById(IEnumerable<PuzzleItem> puzzles) =>
        new(puzzles.Select(puzzle => KeyValuePair.Create<string, JsonNode?>($"{puzzle.IdGoods}", puzzle.Serialize())));

    private static bool TryRead(PuzzleItem puzzle, JsonObject? group)
    {
        if (group?.GetObject($"{puzzle.IdGoods}") is not { } entry)
        {
            return false;
        }

        // Which of the two ids is wrong cannot be told, and parts count within a level: either way the entry is given
        // up rather than the file, and the puzzle stays as a new player has it.
        if (entry.ContainsKey("idGoods") && entry.GetLong("idGoods") != puzzle.IdGoods || !entry.IsKnown<PuzzleType>("curLevel"))
        {
            throw new JsonMismatchException(entry, group, $"a puzzle of the goods {puzzle.IdGoods} at a known level");
        }

        puzzle.Deserialize(entry);
        return true;
    }

    private void AddPuzzle(GoodsData goods)
    {
        var puzzle = _allPuzzles[goods.GetId()] = new PuzzleItem(goods);
        if (goods.CropBonus == CropBonusType.Super && !Config.IsAllContentUnlocked)
        {
            _superPuzzles.Add(puzzle);
        }

        SetVisible(puzzle, Config.IsAllContentUnlocked
            ? goods.CropBonus != CropBonusType.Deleted
            : IsOrdinary(goods) && goods.SlotNumber <= Config.progress.SlotNumberForPuzzles);
    }

    /// <summary>Makes up, once and in boxes, for the parts that were collected for goods which have left the game.</summary>
    private void CheckLocationsReward()
    {
        EngineConsole.Log("========== CheckLocationsReward START ==========");
        if (_locationsRewarded)
        {
            return;
        }

        var removed = Config.locations.deletedSlotsIds.Select(GetPuzzleItemById).OfType<PuzzleItem>().ToList();
        EngineConsole.Log($"{Config.locations.deletedSlotsIds.Length}");
        EngineConsole.Log($"{removed.Count}");
        foreach (var puzzle in removed.Except(_invisiblePuzzles).ToList())
        {
            EngineConsole.Log(_openedPuzzles.Contains(puzzle) ? "CheckLocationsReward 2" : "CheckLocationsReward 1");
            SetVisible(puzzle, false);
            EngineConsole.Log("CheckLocationsReward 3");
        }

        var boxes = removed.Sum(puzzle => GetOpenedParts(puzzle.IdGoods)) * Config.locations.boxesForPuzzle;
        _commonBoxCount = AsBoxCount((long)_commonBoxCount + boxes);
        EngineConsole.Log($"boxes for deleted puzzles = {boxes}");
        _locationsRewarded = true;
        Dump();
        EngineConsole.Log("========== CheckLocationsReward END ==========");
    }
}
