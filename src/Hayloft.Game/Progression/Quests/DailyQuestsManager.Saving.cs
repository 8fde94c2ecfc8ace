namespace Hayloft.Game.Progression;

public sealed partial class DailyQuestsManager
{
    public override JsonObject Serialize()
    {
        var json = new JsonObject { ["dailyQuests"] = new JsonArray([.. _allQuests.Select(quest => quest.Serialize())]) };
        json.SetTime("lastUpdateTime", LastUpdateQuestsTime);
        json["lastBlock"] = Names(_blockedToday);
        json["oldBlock"] = Names(_blockedYesterday);
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        _allQuests.Clear();
        _blockedToday.Clear();
        _blockedYesterday.Clear();
        foreach (var stored in json.GetObjects("dailyQuests"))
        {
            var quest = new DailyQuest();
            quest.Deserialize(stored);
            _allQuests.Add(quest);
            RemoveFromAvailable(quest.Type);
        }

        if (json.GetTime("lastUpdateTime") is not { } updated)
        {
            return;
        }

        // The blocks age by the days that the game was closed.
        LastUpdateQuestsTime = updated;
        switch (ServerTime.Instance.LocalDaysSince(updated))
        {
            case 0:
                ReadBlocked(json.GetArray("lastBlock"), _blockedToday);
                ReadBlocked(json.GetArray("oldBlock"), _blockedYesterday);
                break;
            case 1:
                ReadBlocked(json.GetArray("lastBlock"), _blockedYesterday);
                break;
        }
    }

    private static JsonArray Names(List<DailyQuestType> types) => new([.. types.Select(type => JsonValue.Create(type.ToString()))]);

    private void ReadBlocked(JsonArray? names, List<DailyQuestType> blocked)
    {
        for (var i = 0; i < names?.Count; i++)
        {
            Block(Helper.ParseEnum(names.GetString(i), DailyQuestType.Unknown), blocked);
        }
    }
}
