/*
 * Rebuilds the puzzles' state at start, from the goods table and then from the save, and turns
 * that state back into JSON. Init clears everything, adds a default puzzle for each goods, lets
 * the save overwrite it, and only then settles what depends on the loaded levels: the locks of
 * super puzzles, the one-time boxes for removed goods and the box total. A puzzle is shown or
 * hidden through SetVisible, which keeps the lists of opened, unopened and invisible puzzles in
 * step.
 */
namespace Hayloft.Game.Progression;

public sealed partial class PuzzleManager
{
    private bool _locationsRewarded;

    public override void Init()
    {
        Log("PuzzleManager initing");

        // One of the cheats starts the game again without a reset.
        Reset();
        // Must come before the save is read: OnDeserialize fills in only puzzles that are already
        // in _allPuzzles, and drops boxes for goods it does not find there.
        GoodsDataStorage.Instance.GetData().ForEach(AddPuzzle);
        Deserialize();
        // Replays the unlocks that the save brought in. A super puzzle that awaits goods 3 and 7
        // leaves _superPuzzles once both have been passed on from here.
        foreach (var puzzle in GetVisiblePuzzles().Where(puzzle => puzzle.Level > PuzzleType.Blocked))
        {
            TryUnlockSuperPuzzle(puzzle.IdGoods);
        }

        CheckLocationsReward();
        // Comes after the reward, which may have raised _commonBoxCount.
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
        // Drops the callback of a chain of openings that was cut short, or the next window to hide
        // could carry it on in the new state.
        WindowsController.OnWindowHide.Remove(OpenNextPuzzleBoxCallback);
    }

    public override JsonObject Serialize()
    {
        var json = PuzzlesSave.Shape.Start();
        PuzzlesSave.SuperBoxCount.Write(json, _superBoxCount);
        PuzzlesSave.CommonBoxCount.Write(json, _commonBoxCount);
        // The two maps split _allPuzzles between them, so each puzzle is written once, hidden ones
        // with their progress too.
        json[PuzzlesSave.Visible.Key] = ById(GetVisiblePuzzles().OrderBy(puzzle => puzzle.IdGoods));
        json[PuzzlesSave.Invisible.Key] = ById(_invisiblePuzzles);
        PuzzlesSave.PuzzleBoxes.Write(json, _puzzleBoxes);
        PuzzlesSave.FirstBoxOpening.Write(json, _firstBoxOpening);
        PuzzlesSave.BoxCount.Write(json, BoxCount);
        PuzzlesSave.CrossPromoRewarded.Write(json, iosCrossPromoRewarded);
        PuzzlesSave.LocationsRewardGranted.Write(json, _locationsRewarded);
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        // A puzzle without a usable entry stays as a new player has it.
        var (visible, invisible) = (PuzzlesSave.Visible.Read(json), PuzzlesSave.Invisible.Read(json));
        foreach (var puzzle in _allPuzzles.Values)
        {
            if (visible[$"{puzzle.IdGoods}"] is JsonObject shown)
            {
                puzzle.Deserialize(shown);
                // Placed only after its level is read, since Place sorts by that level. Goods
                // deleted since the save are hidden here but keep their parts, which
                // CheckLocationsReward can still count.
                SetVisible(puzzle, puzzle.Goods.CropBonus != CropBonusType.Deleted);
            }
            else if (invisible[$"{puzzle.IdGoods}"] is JsonObject hidden)
            {
                puzzle.Deserialize(hidden);
                SetVisible(puzzle, false);
            }
        }

        _superBoxCount = PuzzlesSave.SuperBoxCount.Read(json);
        _commonBoxCount = PuzzlesSave.CommonBoxCount.Read(json);
        // Keeps the order of the boxes, without those whose goods are no longer in the table.
        _puzzleBoxes = PuzzlesSave.PuzzleBoxes.Read(json).FindAll(_allPuzzles.ContainsKey);
        _locationsRewarded = PuzzlesSave.LocationsRewardGranted.Read(json);
        iosCrossPromoRewarded = PuzzlesSave.CrossPromoRewarded.Read(json);
        _firstBoxOpening = PuzzlesSave.FirstBoxOpening.Read(json);
    }

    private static JsonObject ById(IEnumerable<PuzzleItem> puzzles) =>
        new(puzzles.Select(puzzle => KeyValuePair.Create<string, JsonNode?>($"{puzzle.IdGoods}", puzzle.Serialize())));

    private void AddPuzzle(GoodsData goods)
    {
        var puzzle = _allPuzzles[goods.GetId()] = new PuzzleItem(goods);
        // Has to happen before SetVisible, whose Place keeps a puzzle out of the super boxes' draw
        // only if it is already in _superPuzzles.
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

        // Ids without a puzzle give null, which OfType drops.
        var removed = Config.locations.deletedSlotsIds.Select(GetPuzzleItemById).OfType<PuzzleItem>().ToList();
        EngineConsole.Log($"{Config.locations.deletedSlotsIds.Length}");
        EngineConsole.Log($"{removed.Count}");
        foreach (var puzzle in removed.Except(_invisiblePuzzles).ToList())
        {
            EngineConsole.Log(_openedPuzzles.Contains(puzzle) ? "CheckLocationsReward 2" : "CheckLocationsReward 1");
            SetVisible(puzzle, false);
            EngineConsole.Log("CheckLocationsReward 3");
        }

        // Counts all the removed puzzles, not just those hidden above, and pays per part: 5 and 2
        // parts at 3 boxes each make 21.
        var boxes = removed.Sum(puzzle => GetOpenedParts(puzzle.IdGoods)) * Config.locations.boxesForPuzzle;
        // Added as long, so that the sum cannot wrap before AsBoxCount turns it back into a count.
        _commonBoxCount = AsBoxCount((long)_commonBoxCount + boxes);
        EngineConsole.Log($"boxes for deleted puzzles = {boxes}");
        // Set before Dump, so that the boxes and the mark against a second payout go together. It
        // is set even when nothing was due.
        _locationsRewarded = true;
        Dump();
        EngineConsole.Log("========== CheckLocationsReward END ==========");
    }
}
