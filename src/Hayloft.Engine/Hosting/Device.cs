/*
 * Answers from the settings of the current launch, looked up again at each read and not stored
 * here, so a value may differ once another launch is current. The clock, time zone and machine
 * facts come through that launch's IDevice.
 */
namespace Hayloft.Engine;

/// <summary>What the running launch knows of its machine and its folders.</summary>
public static class Device
{
    public static DateTime UtcNow => Machine.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo TimeZone => Machine.Clock.LocalTimeZone;

    public static TimeSpan Uptime => Machine.Uptime;

    public static string BootId => Machine.BootId;

    public static string Model => Machine.Model;

    public static string OperatingSystem => Machine.OperatingSystem;

    public static Platform Platform => Launch.Current.Settings.Platform;

    public static bool IsEditor => Launch.Current.Settings.IsEditor;

    /// <summary>The writable data folder.</summary>
    public static string DataFolder => Launch.Current.Settings.DataFolder;

    /// <summary>The read-only data folder.</summary>
    public static string ContentFolder => Launch.Current.Settings.ContentFolder;

    public static Disk Disk => Launch.Current.Settings.Disk;

    private static IDevice Machine => Launch.Current.Settings.Device;

    /// <summary>
    /// ConvertTimeFromUtc throws for a time marked as local, so the value is relabelled as UTC
    /// first, which does not shift it.
    /// </summary>
    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone);
}
