namespace Hayloft.Game.UI;

/// <summary>Anything a toast can announce.</summary>
public interface IPopupItem
{
    PopupType GetPopupType();
}
