/*
 * Keeps a calendar day's own type and size, taken from a table row, with a state that starts at
 * Opened. LoginBonusManager makes it Active, then Closed, and saves it through Serialize and
 * Deserialize. Tiles and the window take its icon and texts from here, and the popup shown after
 * collection is the item itself.
 */
namespace Hayloft.Game.Progression;

/// <summary>One day of the calendar.</summary>
public sealed class LoginBonusItem : IPopupItem
{
    public LoginBonusItem()
    {
    }

    /// <summary>
    /// The row's day number stays behind: the position in the manager's list stands for it.
    /// </summary>
    public LoginBonusItem(LoginBonusData data) => (BonusType, Parameter) = (data.Type, data.Parameter);

    public LoginBonusType BonusType { get; private set; }

    public LoginBonusState State { get; private set; } = LoginBonusState.Opened;

    /// <inheritdoc cref="LoginBonusData.Parameter"/>
    public int Parameter { get; private set; }

    public void UpdateParameter(int increase) => Parameter += increase;

    public void SetActive() => State = LoginBonusState.Active;

    public void SetClosed() => State = LoginBonusState.Closed;

    /// <summary>All puzzle days of a kind show the goods whose turn it is.</summary>
    public Art? GetIcon() => BonusType switch
    {
        LoginBonusType.SuperPuzzle => PuzzleIcon(LoginBonusManager.Instance.SuperPuzzleId),
        LoginBonusType.MiddlePuzzle => PuzzleIcon(LoginBonusManager.Instance.MiddlePuzzleId),
        _ => SpriteConfig.Instance.GetLoginBonusIcon(BonusType.ToString()),
    };

    /// <summary>
    /// Gold and seeds are written as a factor: 50 gives (50 + 100) / 100, shown as x1.5.
    /// </summary>
    public string GetParameterString() => BonusType switch
    {
        LoginBonusType.Unknown => "",
        LoginBonusType.Gold or LoginBonusType.Seed => $"x{(Parameter + 100m) / 100:F1}",
        LoginBonusType.SeedStrength => $"+{Parameter}%",
        _ => Parameter.ToString(),
    };

    public string GetPopupString() =>
        LoginBonusDataStorage.Instance.GetPopUpStringForType(BonusType) is { Length: > 0 } term ? Loc.Get(term, Parameter) : "";

    public PopupType GetPopupType() => PopupType.LoginBonus;

    public JsonObject Serialize()
    {
        var json = new JsonObject();
        LoginBonusSave.BonusType.Write(json, BonusType);
        LoginBonusSave.State.Write(json, State);
        LoginBonusSave.Parameter.Write(json, Parameter);
        return json;
    }

    /// <summary>
    /// Parameter comes back with the increase for repeated days already in it, so it must not be
    /// added again.
    /// </summary>
    public void Deserialize(JsonObject json)
    {
        BonusType = LoginBonusSave.BonusType.Read(json);
        State = LoginBonusSave.State.Read(json);
        Parameter = LoginBonusSave.Parameter.Read(json);
    }

    private static Art? PuzzleIcon(int goodsId) =>
        GoodsDataStorage.Instance.GetById(goodsId) is { } goods ? SpriteConfig.Instance.GetGoodsPuzzleIcon(goods.Icon) : null;
}
