/*
 * Keeps the daily quest rows by id through its base class, and adds an index by quest type that
 * fills as rows are accepted and empties on reset.
 */
namespace Hayloft.Game.Core;

public sealed class DailyQuestDataStorage() : BaseDataStorage<DailyQuestData>("dailyquests_data")
{
    private readonly Dictionary<DailyQuestType, DailyQuestData> _allQuests = [];

    public static DailyQuestDataStorage Instance => Launch.Get<DailyQuestDataStorage>();

    /// <summary>The first row of that type.</summary>
    public DailyQuestData? GetByType(DailyQuestType type) => _allQuests.GetValueOrDefault(type);

    public override void Reset()
    {
        base.Reset();
        _allQuests.Clear();
    }

    /// <summary>
    /// TryAdd keeps the first row of a type; a later one stays reachable by id only.
    /// </summary>
    protected override void DataObjectReaded(DailyQuestData obj) => _allQuests.TryAdd(obj.Type, obj);
}
