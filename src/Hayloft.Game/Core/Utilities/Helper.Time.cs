namespace Hayloft.Game.Core;

public static partial class Helper
{
    // The lengths of time travel, in seconds.
    public const int FourHours = 14_400;
    public const int TwentyFourHours = 86_400;
    public const int SevenDays = 604_800;

    private const int SecondsInMinute = 60;
    private const int HoursPerDay = 24;

    public static DateTime Epoch => DateTime.UnixEpoch;

    /// <summary>Converts no zone: the time counts in whatever zone it is written.</summary>
    public static long ToUnixTimeMs(DateTime time) => (time.Ticks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime FromUnixTimeMs(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;

    /// <summary>Whether a stored time is a date, with room left to add any timer's length to it.</summary>
    public static bool IsUsableUnixTimeMs(long milliseconds) =>
        milliseconds >= ToUnixTimeMs(DateTime.MinValue) && milliseconds < ToUnixTimeMs(new DateTime(9000, 1, 1));

    /// <summary>"26:03:04": the hours run past a day.</summary>
    public static string TimeSpanToHoursMinutesSecondsString(TimeSpan span) =>
        $"{span.Hours + (HoursPerDay * span.Days):00}:{span.Minutes:00}:{span.Seconds:00}";

    public static int ConvertToMinutes(int seconds) => seconds / SecondsInMinute;

    /// <summary>Calendar days from the second date to the first. Convert both to local time first.</summary>
    public static int CompareDays(DateTime first, DateTime second) => (first.Date - second.Date).Days;
}
