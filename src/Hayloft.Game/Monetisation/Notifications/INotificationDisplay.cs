namespace Hayloft.Game.Monetisation;

/// <summary>The system's notification service.</summary>
public interface INotificationDisplay
{
    /// <summary>Shows it now; its delay has passed.</summary>
    void Show(LocalNotification notification);
}
