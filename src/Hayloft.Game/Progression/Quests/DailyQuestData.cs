namespace Hayloft.Game.Progression;

/// <summary>A row of the quest table: one kind of quest, with the goals it may ask for and their rewards.</summary>
public sealed class DailyQuestData : IDataStorageObject
{
    private int _id;
    private int[] _parameters = [];
    private int[] _rewards = [];

    public DailyQuestType Type { get; private set; }

    /// <summary>The term of the description, with a placeholder for the goal.</summary>
    public string Info { get; private set; } = "";

    /// <summary>The kind's weight in the daily draw.</summary>
    public int PriorityValue { get; private set; }

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        Type = data.GetEnum("type", DailyQuestType.Unknown);
        Info = data.GetString("info");
        _parameters = ReadNumbers(data, "levels");
        _rewards = ReadNumbers(data, "reward");
        if (_parameters.Length != _rewards.Length)
        {
            return Reject("Count of parameters doesn't match count of rewards");
        }

        if (_parameters.Length == 0)
        {
            return Reject("Parameters are empty");
        }

        PriorityValue = data.GetInt("priorityValue");
        return true;
    }

    public int GetId() => _id;

    /// <summary>Draws one of the goals, with its reward in gems.</summary>
    public (int Goal, int Reward) GetRandomLevelInfo()
    {
        var index = Rng.Range(0, _parameters.Length);
        return (_parameters[index], _rewards[index]);
    }

    // Read through their text, so that 3 and "3" are both accepted.
    private static int[] ReadNumbers(JsonObject data, string key) =>
        [.. (data.GetArray(key) ?? []).Select(number => int.Parse($"{number}"))];

    private bool Reject(string reason)
    {
        EngineConsole.Error($"DailyQuest id {_id} Error: {reason}");
        return false;
    }
}
