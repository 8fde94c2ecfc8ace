using Microsoft.Extensions.Time.Testing;

namespace Hayloft.Workbench;

/// <summary>A machine whose time passes only when it is told to.</summary>
public sealed class FakeDevice : IDevice
{
    private readonly FakeTimeProvider _clock;
    private int _boots;

    public FakeDevice(DateTimeOffset start, TimeZoneInfo zone)
    {
        _clock = new(start);
        _clock.SetLocalTimeZone(zone);
    }

    public TimeProvider Clock => _clock;

    public TimeSpan Uptime { get; private set; } = TimeSpan.FromHours(1);

    public string BootId => $"boot-{_boots}";

    public string Model => "Workbench";

    public string OperatingSystem => "Headless";

    public string LanguageCode { get; set; } = "";

    /// <summary>Real time passes.</summary>
    public void Advance(TimeSpan time)
    {
        _clock.Advance(time);
        Uptime += time;
    }

    /// <summary>The user sets the date forwards or back; no real time passes.</summary>
    public void ShiftClock(TimeSpan by) => _clock.AdjustTime(_clock.GetUtcNow() + by);

    /// <summary>The system has restarted and has been up for this long.</summary>
    public void Restart(TimeSpan uptime)
    {
        _boots++;
        Uptime = uptime;
    }
}
