namespace Hayloft.Game.Progression;

// Drawing parts, and putting them into their puzzles.
public sealed partial class PuzzleManager
{
    /// <summary>A super box holds a missing part as long as there is one; a common box holds any part.</summary>
    public PuzzlePart GetPuzzlePart(bool fromSuperBox)
    {
        if (fromSuperBox && _unopenedPuzzles.Count > 0)
        {
            return GetPuzzlePart(Rng.Pick(_unopenedPuzzles).IdGoods);
        }

        // Only a damaged save hides every puzzle.
        var puzzle = Rng.Pick(GetAvailablePuzzles() is [_, ..] available ? available : GetAllPuzzles());
        return Draw(puzzle, [.. puzzle.OpenedParts, .. puzzle.UnopenedParts]);
    }

    /// <summary>A part that this puzzle lacks, unless it is finished.</summary>
    public PuzzlePart GetPuzzlePart(int puzzleId) => Draw(_allPuzzles[puzzleId], _allPuzzles[puzzleId].UnopenedParts);

    /// <summary>Puts a part into its puzzle or, if it is a duplicate, pays for it.</summary>
    public void AddOpenedPart(PuzzlePart part)
    {
        var puzzle = GetPuzzleItemById(part.idGoods);
        Log($"PuzzleManager add puzzle part {part.idPart} to goods {puzzle?.Goods.Name}");
        MarkAsDirty();
        if (puzzle is null)
        {
            return;
        }

        if (puzzle.IsDuplicate(part.idPart))
        {
            Log("part is duplicate, give some gems");
            Profile.AddGems(Config.puzzleAndBoxes.GemsForDuplicatePuzzlePart);
        }
        else
        {
            Log("part is not duplicate, adding");
            Apply(puzzle, part);
        }
    }

    public void AddPuzzleBoxFromLoginBonus(int count, int puzzleID, bool silent) =>
        AddPuzzleBoxFromLoginBonus(count, puzzleID, null, silent);

    /// <summary>Grants parts of one puzzle: in boxes that open one after another or, silently, straight into it.</summary>
    public void AddPuzzleBoxFromLoginBonus(int count, int puzzleID, Action? onComplete, bool silent)
    {
        if (GetPuzzleItemById(puzzleID) is not { } puzzle)
        {
            EngineConsole.Error($"There is no puzzle {puzzleID} to grant parts of.");
            onComplete?.Invoke();
        }
        else if (silent)
        {
            for (var i = 0; i < count; i++)
            {
                Apply(puzzle, GetPuzzlePart(puzzleID));
            }

            onComplete?.Invoke();
        }
        else
        {
            Log("adding superbox from login bonus");
            _puzzleBoxes.AddRange(Enumerable.Repeat(puzzleID, Math.Max(0, count)));
            _onChainComplete += onComplete;
            Recount();
            OpenPuzzleBox(puzzleID);
        }
    }

    private static PuzzlePart Draw(PuzzleItem puzzle, List<int> parts) => new()
    {
        idGoods = puzzle.IdGoods,
        idPart = parts.Count > 0 ? Rng.Pick(parts) : Rng.Range(0, puzzle.CurLevelData.PuzzlesCountToOpen),
    };

    private void Apply(PuzzleItem puzzle, PuzzlePart part)
    {
        puzzle.AddOpenedPart(part.idPart);
        if (puzzle.IsMaximumLevel())
        {
            Place(puzzle);
        }

        MarkAsDirty();
    }
}
