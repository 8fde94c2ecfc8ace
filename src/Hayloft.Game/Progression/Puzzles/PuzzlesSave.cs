namespace Hayloft.Game.Progression;

/// <summary>What the puzzles' file holds.</summary>
public static class PuzzlesSave
{
    private const string Puzzle = "UnreadableSave/Puzzle";
    private const string Boxes = "UnreadableSave/Boxes";

    /// <summary>The level of a puzzle, without which its parts mean nothing: the puzzle is then a new player's.</summary>
    public static readonly SaveField<PuzzleType> CurLevel = Saved.Choice("curLevel", Puzzle, PuzzleType.Blocked).Essential();

    /// <summary>Follows from the current level, and is written for the reader's sake alone.</summary>
    public static readonly SaveField<string> NextLevel = Saved.Words("nextLevel", null).Nullable();

    public static readonly SaveList<int> OpenedParts = Saved.List("openedParts", Puzzle, SaveValue.ReadableInt32);

    public static readonly SaveField<int> SuperBoxCount = Saved.Count("superBoxCount", Boxes, most: PuzzleManager.MostBoxes);
    public static readonly SaveField<int> CommonBoxCount = Saved.Count("commonBoxCount", Boxes, () => PuzzleManager.StartBoxes, most: PuzzleManager.MostBoxes);

    /// <summary>The puzzles on show, and those of goods that have left the farm, by the id of their goods.</summary>
    public static readonly SaveMap Visible = Saved.Map("visible", "UnreadableSave/Puzzles", PuzzleOf);
    public static readonly SaveMap Invisible = Saved.Map("invisible", "UnreadableSave/Puzzles", PuzzleOf);

    /// <summary>The goods of the boxes still to open, in order.</summary>
    public static readonly SaveList<int> PuzzleBoxes = Saved.List("puzzleBoxes", Boxes, SaveValue.ReadableInt32);

    public static readonly SaveField<bool> FirstBoxOpening = Saved.Flag("firstBoxOpening", null, fresh: true);

    /// <summary>The boxes of both kinds, for the web variant's server, which does not read them back.</summary>
    public static readonly SaveField<int> BoxCount = Saved.Count("boxCount", null);

    public static readonly SaveField<bool> CrossPromoRewarded = Saved.Flag("workingCrossPromoPresent", null);
    public static readonly SaveField<bool> LocationsRewardGranted = Saved.Flag("locationsRewardGranted", null);

    public static readonly SaveShape Shape = new(
        SuperBoxCount, CommonBoxCount, Visible, Invisible, PuzzleBoxes, FirstBoxOpening, BoxCount, CrossPromoRewarded, LocationsRewardGranted)
    {
        Whole = "UnreadableSave/Puzzles",
    };

    /// <summary>The goods of the puzzle: one that names other goods than its key cannot be told from damage.</summary>
    public static SaveField<int> IdGoods(int id) => Saved.Of("idGoods", Puzzle, SaveValue.Int32.Where(stored => stored == id), () => id).Essential();

    private static SaveField? PuzzleOf(string key) =>
        int.TryParse(key, out var id) ? Saved.Record(key, Puzzle, new(IdGoods(id), CurLevel, NextLevel, OpenedParts)) : null;
}
