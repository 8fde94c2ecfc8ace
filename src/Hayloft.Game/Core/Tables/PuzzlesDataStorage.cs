/*
 * Keeps the puzzle level rows by id through its base class, and by puzzle type in an index of its
 * own.
 */
namespace Hayloft.Game.Core;

public sealed class PuzzlesDataStorage() : BaseDataStorage<PuzzleLevelData>("puzzle_level_data")
{
    private readonly Dictionary<PuzzleType, PuzzleLevelData> _data = [];

    public static PuzzlesDataStorage Instance => Launch.Get<PuzzlesDataStorage>();

    public PuzzleLevelData? GetByPuzzleType(PuzzleType type) => _data.GetValueOrDefault(type);

    public override void Reset()
    {
        base.Reset();
        _data.Clear();
    }

    /// <summary>
    /// Add throws on a second row of the same puzzle type, so the table's Init fails and names that
    /// row.
    /// </summary>
    protected override void DataObjectReaded(PuzzleLevelData obj) => _data.Add(obj.PuzzleType, obj);
}
