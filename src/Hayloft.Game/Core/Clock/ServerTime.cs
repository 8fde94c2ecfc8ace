namespace Hayloft.Game.Core;

/// <summary>
/// The clock of every timer. It takes the device's time once for each start of the system and goes on by the uptime,
/// across launches too, so that setting the device's date moves no timer.
/// </summary>
public sealed class ServerTime : Singleton<ServerTime>
{
    private DateTime _now;
    private long _uptime;
    private bool _inited;

    private static long DeviceUptime => Device.Uptime.Ticks / TimeSpan.TicksPerMillisecond;

    public void Init()
    {
        GameLogManager.Instance.Log("ServerTime initing");
        if (_inited)
        {
            return;
        }

        _uptime = DeviceUptime;
        _now = ContinueStoredTime(_uptime) ?? Device.UtcNow;
        StoreAnchor(_now, _uptime);
        _inited = true;
        GameLogManager.Instance.Log("ServerTime inited");
    }

    /// <summary>The game's current time, in UTC.</summary>
    public DateTime Now()
    {
        if (!GameConfig.Instance.IsTimeProtected)
        {
            return Device.UtcNow;
        }

        return _inited
            ? _now + TimeSpan.FromMilliseconds(DeviceUptime - _uptime)
            : throw new InvalidOperationException("Server time is not initialized!");
    }

    /// <summary>How many local midnights have passed since a time; negative when its date is still to come.</summary>
    public int LocalDaysSince(DateTime utc) => Helper.CompareDays(Device.ToLocal(Now()), Device.ToLocal(utc));

    protected override void OnApplicationPause(bool paused)
    {
        if (_inited)
        {
            StoreAnchor(Now(), DeviceUptime);
        }
    }

    /// <summary>The stored time plus the uptime since, or null when the system has restarted or nothing usable is stored.</summary>
    private static DateTime? ContinueStoredTime(long uptime)
    {
        // A desktop has often been up for longer than it was the day before, so the uptime alone misses restarts.
        var isSameBoot = StoredSettings.GetString(StoredSettingsKeys.LastBootId, Device.BootId) == Device.BootId;
        var storedUptime = StoredSettings.GetLong(StoredSettingsKeys.LastUptime, -1);
        var storedNow = StoredSettings.GetLong(StoredSettingsKeys.LastNow, -1);
        if (!isSameBoot || storedUptime < 0 || storedUptime >= uptime || storedNow < 0 || !Helper.IsUsableUnixTimeMs(storedNow))
        {
            return null;
        }

        return Helper.FromUnixTimeMs(storedNow + (uptime - storedUptime));
    }

    private static void StoreAnchor(DateTime now, long uptime)
    {
        StoredSettings.Set(StoredSettingsKeys.LastNow, Helper.ToUnixTimeMs(now));
        StoredSettings.Set(StoredSettingsKeys.LastUptime, uptime);
        StoredSettings.Set(StoredSettingsKeys.LastBootId, Device.BootId);
    }
}
