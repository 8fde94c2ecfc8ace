namespace Hayloft.Game.Monetisation;

/// <summary>Tells the player, once, that the game will send reminders. None is sent before it has been closed.</summary>
public sealed class NotificationsWindow : BaseWindow
{
    public NotificationsWindow() => Notice(
        "NotificationsTitle", "pictures/notifications", "NotificationsDesc", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override void OnHide()
    {
        ProfileManager.Instance.OnNotificationsWindowShown();
        NotificationsManager.Instance.CancellAllNotifications();
        base.OnHide();
    }
}
