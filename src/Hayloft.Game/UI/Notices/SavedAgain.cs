namespace Hayloft.Game.UI;

/// <summary>The toast that ends a trouble with saving: the player's progress reaches the disk again.</summary>
public sealed class SavedAgain : IPopupItem
{
    public PopupType GetPopupType() => PopupType.SavedAgain;
}
