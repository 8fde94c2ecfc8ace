/*
 * Chooses which reminders a player who leaves should get, and hands them to NotificationScheduler.
 * Pausing the app cancels the old reminders and schedules new ones from the current state of the
 * farm; resuming only cancels. Prepare is the early entry point, which creates the scheduler and,
 * where reminders apply, clears what is pending.
 */
using Hayloft.Game.Scenes;

namespace Hayloft.Game.Monetisation;

/// <summary>Schedules the reminders when the player leaves, and cancels them on their return.</summary>
public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    /// <summary>
    /// Fixed ids let a reminder be replaced or cancelled later. A new id must also join the list in
    /// CancellAllNotifications, or its reminder will outlast the player's return.
    /// </summary>
    public const int GoldId = 0;
    public const int ReminderId = 1;
    public const int RainEndedId = 2;

    /// <summary>
    /// The delays are read from GameConfig once, as the instance is created, so the configuration
    /// must be loaded by then.
    /// </summary>
    private readonly TimeSpan _goldNotificationDelay = TimeSpan.FromHours(Settings.hoursToGoldNotify);
    private readonly string[] _goldNotificationsMessage = ["Push1", "Push2"];
    private readonly TimeSpan _repeatNotificationDelay = TimeSpan.FromHours(Settings.hoursToRepeatableNotify);
    private readonly TimeSpan _repeatNotificationRepeat = TimeSpan.FromDays(2);
    private readonly string[] _repeatNotificationsMessage = ["Push3", "Push4", "Push5"];

    private static NotificationsSettings Settings => GameConfig.Instance.notificationsSettings;

    /// <summary>
    /// Readies the reminders, if the player has them, while the farm is built: a singleton is looked for through the whole
    /// tree when first asked for, and with the farm in it that took milliseconds of its first frames.
    /// </summary>
    public static void Prepare()
    {
        // Asking for the instance is enough to create it.
        _ = NotificationScheduler.Instance;
        if (ProfileManager.Instance.NotificationWindowShown || Device.Platform == Platform.Android)
        {
            Instance.Init();
        }
    }

    public void Init() => CancellAllNotifications();

    public void CancellAllNotifications()
    {
        foreach (var id in (ReadOnlySpan<int>)[GoldId, ReminderId, RainEndedId])
        {
            NotificationScheduler.Instance.Cancel(id);
        }
    }

    public void SendNotifications()
    {
        // The gold is worked out for the moment the message appears, so the delay is the same in
        // both places. Without a farm the result is null, and then, as with zero gold, no message
        // is scheduled.
        if (Launch.Find<GameControllerN>()?.GetAmountOfGoldAfter(_goldNotificationDelay) is { } gold && gold > InfInt.Zero)
        {
            Schedule(GoldId, GetRandomGoldNotification(gold.ToString()), _goldNotificationDelay);
        }

        if (Launch.Find<ProfileManager>() is { } profile && profile.IsRainActive())
        {
            // Timed to arrive just as the rain stops.
            Schedule(RainEndedId, GetRainEndedNotification(), profile.GetRainTimeToEnd());
        }

        // Scheduled whatever the state of the farm. If the first delay is 24 hours, it comes after
        // 24, 72 and 120 hours, and so on.
        Schedule(ReminderId, GetRandomRepeatableNotification(), _repeatNotificationDelay, _repeatNotificationRepeat);
    }

    public string GetRandomGoldNotification(string goldAmount) => Loc.Get(Rng.Pick(_goldNotificationsMessage), goldAmount);

    public string GetRainEndedNotification() => Loc.Get("PushRainEnded");

    public string GetRandomRepeatableNotification() => Loc.Get(Rng.Pick(_repeatNotificationsMessage));

    protected override void OnApplicationPause(bool paused)
    {
        EngineConsole.Log($"NotificationsManager pause: {paused}");
        // Cancelling is needed before scheduling too: the gold and rain reminders are conditional,
        // so an outdated one would not be replaced when its condition no longer holds.
        CancellAllNotifications();
        if (paused)
        {
            SendNotifications();
        }
    }

    private static void Schedule(int id, string message, TimeSpan delay, TimeSpan? repeat = null) =>
        NotificationScheduler.Instance.Schedule(new(id, HayloftGame.Name, message, delay, repeat));
}
