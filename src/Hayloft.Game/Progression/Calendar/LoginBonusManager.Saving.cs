/*
 * Writes the puzzle ids, the last collection time and the calendar to the save, and reads them
 * back over the manager's present state. Days are stored in list order, which must be kept, as an
 * item holds no day number.
 */
namespace Hayloft.Game.Progression;

public sealed partial class LoginBonusManager
{
    public override JsonObject Serialize()
    {
        var json = LoginBonusSave.Shape.Start();
        LoginBonusSave.SuperPuzzleId.Write(json, SuperPuzzleId);
        LoginBonusSave.MiddlePuzzleId.Write(json, MiddlePuzzleId);
        LoginBonusSave.LastLoginBonusTime.Write(json, LastLoginBonusTime);
        LoginBonusSave.LoginBonuses.Write(json, _allBonuses.Select(day => day.Serialize()));
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        _allBonuses.Clear();
        SuperPuzzleId = LoginBonusSave.SuperPuzzleId.Read(json);
        MiddlePuzzleId = LoginBonusSave.MiddlePuzzleId.Read(json);
        // A time that reads as null leaves the present one.
        LastLoginBonusTime = LoginBonusSave.LastLoginBonusTime.Read(json) ?? LastLoginBonusTime;
        foreach (var stored in LoginBonusSave.LoginBonuses.Read(json))
        {
            var day = new LoginBonusItem();
            day.Deserialize(stored ?? []);
            _allBonuses.Add(day);
        }
    }
}
