namespace Hayloft.Game.Progression;

/// <summary>What the daily quests' file holds.</summary>
public static class DailyQuestsSave
{
    private const string Quest = "UnreadableSave/DailyQuest";

    /// <summary>A quest without a kind of its own is nothing, and is dropped whole.</summary>
    public static readonly SaveField<DailyQuestType> Type = Saved.Choice("type", Quest, DailyQuestType.Unknown).Essential();
    public static readonly SaveField<string> Info = Saved.Words("info", Quest);
    public static readonly SaveField<int> Progress = Saved.Count("progress", Quest);
    public static readonly SaveField<int> FullProgress = Saved.Count("fullProgress", Quest);
    public static readonly SaveField<int> RewardAmount = Saved.Count("rewardAmount", Quest);
    public static readonly SaveField<bool> IsRefreshed = Saved.Flag("isRefreshed", Quest);
    public static readonly SaveField<bool> IsComplete = Saved.Flag("isComplete", Quest);

    /// <summary>The power of a thousand of gold that a quest of gold asks for, which an amount can still hold.</summary>
    public static readonly SaveField<int> GoldModifier = Saved.Count("goldModifier", Quest, most: InfInt.MostDigitsRead / 3);

    public static readonly SaveRecords DailyQuests = Saved.Records(
        "dailyQuests",
        "UnreadableSave/DailyQuests",
        new SaveShape(Type, Info, Progress, FullProgress, RewardAmount, IsRefreshed, IsComplete, GoldModifier) { Whole = Quest });

    public static readonly SaveField<DateTime?> LastUpdateTime = Saved.Time("lastUpdateTime", "UnreadableSave/DailyQuests");

    /// <summary>The kinds of quest that may not come again today, and those of yesterday: none are missed.</summary>
    public static readonly SaveList<string> LastBlock = Saved.List("lastBlock", null, SaveValue.Text);
    public static readonly SaveList<string> OldBlock = Saved.List("oldBlock", null, SaveValue.Text);

    public static readonly SaveShape Shape = new(DailyQuests, LastUpdateTime, LastBlock, OldBlock);
}
