namespace Hayloft.Game.Core;

// Which puzzles the additional offers and the friends quest give parts of.
public sealed partial class ProfileManager
{
    private const int PartsToUnlockPuzzle = 4;

    private static readonly int[] OfferGoodsIds = [2, 5, 8, 12, 15, 18, 21, 25, 28, 3, 6, 13, 16, 19, 26, 29];
    private static readonly int[] QuestGoodsIds = [29, 26, 19, 28, 25, 21, 18, 16, 15, 13, 12, 8, 6, 5, 3, 2];

    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    /// <summary>The packs of the next offer: fewer than asked for when it has fewer target levels or fewer puzzles are visible.</summary>
    public List<PuzzlePack> GetPuzzlesForAdditionalSpecialOffer(int amount) =>
        PacksFor(SpecialOfferActivated ? [] : Offers[SpecialOfferIndex].puzzles, amount);

    /// <summary>An empty pack when no puzzle is visible.</summary>
    public PuzzlePack GetPuzzleForFacebookQuest() =>
        LockedFirst(VisibleAmong(QuestGoodsIds)).FirstOrDefault() is { } puzzle
            ? new() { GoodsId = puzzle.IdGoods, Amount = PartsToUnlockPuzzle }
            : new();

    /// <summary>Grants the packs from this one on, each once the boxes of the one before are opened.</summary>
    public void OpenNextSpecialOfferBox(int packIndex, List<PuzzlePack> packs, bool silent)
    {
        if (packIndex >= packs.Count)
        {
            EngineConsole.Log("end");
            return;
        }

        var pack = packs[packIndex];
        EngineConsole.Log($"{pack.GoodsId}");
        Action? openNext = packIndex + 1 < packs.Count ? () => OpenNextSpecialOfferBox(packIndex + 1, packs, silent) : null;
        Puzzles.AddPuzzleBoxFromLoginBonus(pack.Amount, pack.GoodsId, openNext, false);
    }

    private static List<PuzzlePack> PacksFor(PuzzleType[] targets, int amount)
    {
        var visible = VisibleAmong(OfferGoodsIds);
        EngineConsole.Log(string.Concat(visible.Select(id => $" {id}")));
        return [.. LockedFirst(visible).Take(amount).Zip(targets, PackToReach)];
    }

    private static List<int> VisibleAmong(int[] goodsIds) => [.. goodsIds.Except(Puzzles.GetInvisibleIds())];

    private static IEnumerable<PuzzleItem> LockedFirst(List<int> goodsIds) =>
        goodsIds.Select(Puzzles.GetPuzzleItemById).OfType<PuzzleItem>().OrderByDescending(puzzle =>
            puzzle.CurLevelData.PuzzleType == PuzzleType.Blocked && puzzle.OpenedParts.Count < PartsToUnlockPuzzle);

    private static PuzzlePack PackToReach(PuzzleItem puzzle, PuzzleType target)
    {
        var begun = puzzle.CurLevelData.PuzzleType > PuzzleType.Blocked || puzzle.OpenedParts.Count > 0;
        EngineConsole.Log(begun ? "GetPuzzlesForAdditionalSpecialOffer 2" : "GetPuzzlesForAdditionalSpecialOffer 1");
        var missing = Puzzles.GetPuzzlesPartsCount(target) - (begun ? Puzzles.GetOpenedParts(puzzle.IdGoods) : 0);
        var report = $"id = {puzzle.IdGoods} ; parts count = {missing}";
        EngineConsole.Log(report);
        EngineConsole.Log(report);
        return new() { GoodsId = puzzle.IdGoods, Amount = missing, TargetPuzzleType = target };
    }

    public sealed record PuzzlePack
    {
        public int GoodsId { get; set; }

        /// <summary>Parts to grant; zero or less when the puzzle has already reached the target.</summary>
        public int Amount { get; set; }

        public PuzzleType TargetPuzzleType { get; set; }
    }
}
