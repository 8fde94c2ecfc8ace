namespace Hayloft.Game.Monetisation;

/// <summary>Holds notifications until they fall due. A desktop schedules none for us, so they end with the process.</summary>
public sealed class NotificationScheduler : Singleton<NotificationScheduler>
{
    // Due times are uptimes: they count through sleep and ignore a changed date. Entries are objects, not pairs: the framework's
    // code for a list of pairs is compiled as it is first run, in the farm's first frames.
    private readonly List<Entry> _pending = [];

    public IEnumerable<LocalNotification> Pending => _pending.Select(entry => entry.Notification);

    /// <summary>Replaces a pending notification of the same id.</summary>
    public void Schedule(LocalNotification notification) => Schedule(notification, notification.Delay);

    public void Cancel(int id) => _pending.RemoveAll(entry => entry.Notification.Id == id);

    protected override void Update()
    {
        foreach (var (notification, due) in _pending)
        {
            if (due <= Device.Uptime)
            {
                Deliver(notification, late: Device.Uptime - due);
                return;
            }
        }
    }

    private void Schedule(LocalNotification notification, TimeSpan delay)
    {
        Cancel(notification.Id);
        _pending.Add(new(notification, Device.Uptime + delay));
    }

    private void Deliver(LocalNotification notification, TimeSpan late)
    {
        Cancel(notification.Id);
        if (notification.Repeat is { } period)
        {
            // Rounds that were slept through are not made up for.
            Schedule(notification, period - TimeSpan.FromTicks(late.Ticks % period.Ticks));
        }

        EngineConsole.Log($"Notification {notification.Id}: {notification.Message}");
        Launch.Find<INotificationDisplay>()?.Show(notification);
    }

    private sealed record Entry(LocalNotification Notification, TimeSpan Due);
}
