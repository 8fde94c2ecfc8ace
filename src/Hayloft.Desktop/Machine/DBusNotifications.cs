/*
 * Shows the game's notifications through the freedesktop service on Linux. Show hands the work to
 * the thread pool and returns at once; SendAsync opens a connection, sends the message that Notify
 * builds, and closes it again. A failure only leads to a warning, posted to the launch's
 * dispatcher.
 */
using Hayloft.Game.Monetisation;
using Tmds.DBus.Protocol;

namespace Hayloft.Desktop;

/// <summary>The desktop's notification service, on the session bus. The game never waits for it.</summary>
internal sealed class DBusNotifications : INotificationDisplay
{
    /// <summary>
    /// Serves as both the bus name and the interface name in the call.
    /// </summary>
    private const string Service = "org.freedesktop.Notifications";
    private const uint ReplacesNone = 0;
    /// <summary>
    /// Minus one leaves the time on screen to the notification service.
    /// </summary>
    private const int UsualTimeout = -1;

    private readonly Dispatcher _dispatcher = Launch.Current.Dispatcher;
    private readonly string _icon = Path.Combine(Device.ContentFolder, "art", "ui", "app-icon.svg");

    public void Show(LocalNotification notification)
    {
        // On other systems, or without a session bus, the notification is dropped without a word.
        if (OperatingSystem.IsLinux() && DBusAddress.Session is { } bus)
        {
            _ = Task.Run(() => SendAsync(bus, notification));
        }
    }

    private async Task SendAsync(string bus, LocalNotification notification)
    {
        // Nobody awaits this task, so whatever goes wrong has to be caught here or it would go
        // unnoticed.
        try
        {
            // Hours lie between two notifications, so no connection is kept.
            using var connection = new DBusConnection(bus);
            await connection.ConnectAsync();
            await connection.CallMethodAsync(Notify(connection, notification));
        }
        catch (Exception exception)
        {
            _dispatcher.Post(() => EngineConsole.Warning($"Notification {notification.Id} was not shown: {exception.Message}"));
        }
    }

    private MessageBuffer Notify(DBusConnection connection, LocalNotification notification)
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below: name, replaced id, icon,
        // title, message, actions, hints, timeout. The empty array and dictionary must be written
        // too, or the body would not match it.
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString(HayloftGame.Name);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(_icon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Message);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }
}
