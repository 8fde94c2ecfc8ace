// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class DailyQuestsManager() : SerializableManager("daily_quests", WebGLProgressSaveFlag.DailyQuests)
{
    public static DailyQuestsManager Instance => Launch.Get<DailyQuestsManager>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public Signal OnQuestComplete { get; } = new();

    public void CompleteAction(DailyQuestType actionType, int amountOfActions) { }

    public void TryToUpdate() { }

    public bool HaveCompletedQuests() => false;

    public override void Reset() { }

    public override void OnDeserialize(JsonObject json) { }
}
