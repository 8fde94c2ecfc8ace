// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    public void Init() { }

    public void CancellAllNotifications() { }

    public void SendNotifications() { }
}
