namespace Hayloft.Game.Progression;

/// <summary>A row of the login bonus table: the bonus of a fixed day, or one of the pool that fills the other days.</summary>
public sealed class LoginBonusData : IDataStorageObject
{
    private int _id;

    /// <summary>The calendar day, counted from 1; -1 for a row of the random pool.</summary>
    public int BonusNumber { get; private set; }

    public LoginBonusType Type { get; private set; }

    /// <summary>The size of the bonus: a count, a percentage or hours, as <see cref="Type"/> has it.</summary>
    public int Parameter { get; private set; }

    /// <summary>The term of the toast, with a placeholder for the size.</summary>
    public string PopUpString { get; private set; } = "";

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        BonusNumber = data.GetInt("number");
        Type = data.GetEnum("bonusType", LoginBonusType.Unknown);
        Parameter = data.GetInt("parameter");
        PopUpString = data.GetString("popUpString");
        return true;
    }

    public int GetId() => _id;
}
