/*
 * Turns the quests, the time of the last top-up and both block lists into JSON and back.
 * OnDeserialize relies on Init having filled the pool first, since it takes the kind of each
 * stored quest and block out of it.
 */
namespace Hayloft.Game.Progression;

public sealed partial class DailyQuestsManager
{
    public override JsonObject Serialize()
    {
        var json = DailyQuestsSave.Shape.Start();
        DailyQuestsSave.DailyQuests.Write(json, _allQuests.Select(quest => quest.Serialize()));
        DailyQuestsSave.LastUpdateTime.Write(json, LastUpdateQuestsTime);
        DailyQuestsSave.LastBlock.Write(json, _blockedToday.Select(type => type.ToString()));
        DailyQuestsSave.OldBlock.Write(json, _blockedYesterday.Select(type => type.ToString()));
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        _allQuests.Clear();
        _blockedToday.Clear();
        _blockedYesterday.Clear();
        foreach (var stored in DailyQuestsSave.DailyQuests.Read(json).OfType<JsonObject>())
        {
            var quest = new DailyQuest();
            quest.Deserialize(stored);
            _allQuests.Add(quest);
            RemoveFromAvailable(quest.Type);
        }

        if (DailyQuestsSave.LastUpdateTime.Read(json) is not { } updated)
        {
            // Without a time the blocks cannot be aged, so they are dropped; NeedUpdateQuests then
            // holds and Init tops up the list.
            return;
        }

        // The blocks age by the days that the game was closed.
        LastUpdateQuestsTime = updated;
        // After one day, today's blocks become yesterday's and the older ones lapse. After two
        // days or more nothing is read, so those kinds stay in the pool.
        switch (ServerTime.Instance.LocalDaysSince(updated))
        {
            case 0:
                ReadBlocked(DailyQuestsSave.LastBlock.Read(json), _blockedToday);
                ReadBlocked(DailyQuestsSave.OldBlock.Read(json), _blockedYesterday);
                break;
            case 1:
                ReadBlocked(DailyQuestsSave.LastBlock.Read(json), _blockedYesterday);
                break;
        }
    }

    private void ReadBlocked(List<string> names, List<DailyQuestType> blocked) =>
        names.ForEach(name => Block(Helper.ParseEnum(name, DailyQuestType.Unknown), blocked));
}
