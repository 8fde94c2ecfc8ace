// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class PuzzleItem
{
    public static Signal<int> OnPuzzleUpgrade => Signals.Of<PuzzleItem>().Get<Signal<int>>();

    public int IdGoods { get; set; }

    public PuzzleLevelData CurLevelData { get; set; } = new();

    public PuzzleLevelData? NextLevelData { get; set; }

    public List<int> OpenedParts { get; set; } = [];

    public bool IsMaximumLevel() => false;
}
