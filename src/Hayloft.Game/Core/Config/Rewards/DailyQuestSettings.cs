namespace Hayloft.Game.Internal;

public sealed class DailyQuestSettings
{
    /// <summary>Quests that the list is filled up to each day.</summary>
    public int numberOfQuests { get; set; }

    /// <summary>Slot level that counts for the quest of levelling slots up.</summary>
    public int levelUpgrade { get; set; }
}
