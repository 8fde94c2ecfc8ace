// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class LoginBonusItem : IPopupItem
{
    public string GetPopupString() => "";

    public PopupType GetPopupType() => PopupType.LoginBonus;
}
