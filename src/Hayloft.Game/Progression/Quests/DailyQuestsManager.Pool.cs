namespace Hayloft.Game.Progression;

public sealed partial class DailyQuestsManager
{
    /// <summary>The pool of the draw: each kind that is neither active nor blocked, as often as its weight says.</summary>
    private readonly List<DailyQuestType> _availableTypes = [];

    private readonly List<DailyQuestType> _blockedToday = [];
    private readonly List<DailyQuestType> _blockedYesterday = [];

    private DailyQuestData Draw()
    {
        var type = Rng.Pick(_availableTypes);
        RemoveFromAvailable(type);
        return DailyQuestDataStorage.Instance.GetByType(type)!;
    }

    /// <summary>A kind without a row is left out.</summary>
    private void AddTypeToAvailable(DailyQuestType type)
    {
        if (DailyQuestDataStorage.Instance.GetByType(type) is { PriorityValue: > 0 } row)
        {
            _availableTypes.AddRange(Enumerable.Repeat(type, row.PriorityValue));
        }
    }

    private void RemoveFromAvailable(DailyQuestType type) => _availableTypes.RemoveAll(other => other == type);

    private void Block(DailyQuestType type, List<DailyQuestType> blocked)
    {
        blocked.Add(type);
        RemoveFromAvailable(type);
    }
}
