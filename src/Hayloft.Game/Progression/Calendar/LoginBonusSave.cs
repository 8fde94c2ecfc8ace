namespace Hayloft.Game.Progression;

/// <summary>What the daily gifts' file holds.</summary>
public static class LoginBonusSave
{
    private const string Gifts = "UnreadableSave/LoginBonus";

    public static readonly SaveField<int> SuperPuzzleId = Saved.Of("superPuzzleID", Gifts, Goods, () => Rules.defaultSuperPuzzleID);
    public static readonly SaveField<int> MiddlePuzzleId = Saved.Of("middlePuzzleID", Gifts, Goods, () => Rules.defaultMiddlePuzzleID);
    public static readonly SaveField<DateTime?> LastLoginBonusTime = Saved.Time("lastLoginBonusTime", Gifts);

    public static readonly SaveField<LoginBonusType> BonusType = Saved.Choice("bonusType", Gifts, LoginBonusType.Unknown);
    public static readonly SaveField<LoginBonusState> State = Saved.Choice("state", Gifts, LoginBonusState.Opened);
    public static readonly SaveField<int> Parameter = Saved.Count("parameter", Gifts);

    /// <summary>The calendar's days in order; one that starts afresh is a day of no gift.</summary>
    public static readonly SaveRecords LoginBonuses = Saved.Records("loginBonuses", Gifts, new SaveShape(BonusType, State, Parameter)).Required();

    public static readonly SaveShape Shape = new(SuperPuzzleId, MiddlePuzzleId, LastLoginBonusTime, LoginBonuses);

    private static LoginBonusSettings Rules => GameConfig.Instance.loginBonusSettings;

    // Boxes of a goods that is not in the game would hold nothing.
    private static SaveValue<int> Goods => SaveValue.Int32.Where(id => GoodsDataStorage.Instance.GetById(id) is { CropBonus: not CropBonusType.Deleted });
}
