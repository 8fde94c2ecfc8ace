namespace Hayloft.Game.Progression;

public sealed partial class LoginBonusManager
{
    public override JsonObject Serialize()
    {
        var json = new JsonObject { ["superPuzzleID"] = SuperPuzzleId, ["middlePuzzleID"] = MiddlePuzzleId };
        json.SetTime("lastLoginBonusTime", LastLoginBonusTime);
        json["loginBonuses"] = new JsonArray([.. _allBonuses.Select(day => day.Serialize())]);
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        _allBonuses.Clear();
        SuperPuzzleId = ReadGoodsId(json, "superPuzzleID", Rules.defaultSuperPuzzleID);
        MiddlePuzzleId = ReadGoodsId(json, "middlePuzzleID", Rules.defaultMiddlePuzzleID);
        LastLoginBonusTime = json.GetTime("lastLoginBonusTime") ?? LastLoginBonusTime;
        if (json["loginBonuses"] is null)
        {
            throw new InvalidDataException("The calendar is missing.");
        }

        foreach (var stored in json.GetObjects("loginBonuses"))
        {
            var day = new LoginBonusItem();
            day.Deserialize(stored);
            _allBonuses.Add(day);
        }
    }

    // Boxes of a goods that is not in the game would hold nothing.
    private static int ReadGoodsId(JsonObject json, string key, int fallback) =>
        GoodsDataStorage.Instance.GetById(json.GetInt(key)) is { CropBonus: not CropBonusType.Deleted } goods ? goods.GetId() : fallback;
}
