using System.Runtime.InteropServices;
using Os = System.OperatingSystem;

namespace Hayloft.Desktop;

internal sealed partial class DesktopDevice : IDevice
{
    private const string LinuxBootId = "/proc/sys/kernel/random/boot_id";

    private static readonly string[] LanguageVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    // The clocks that go on during sleep, which the framework's tick count does only on Windows.
    private const int LinuxBootTimeClock = 7;
    private const int MacOSContinuousClock = 4;

    public TimeProvider Clock => TimeProvider.System;

    public TimeSpan Uptime => Os.IsWindows()
        ? TimeSpan.FromMilliseconds(GetTickCount64())
        : ReadClock(Os.IsMacOS() ? MacOSContinuousClock : LinuxBootTimeClock);

    public string BootId => field ??= File.Exists(LinuxBootId) ? File.ReadAllText(LinuxBootId).Trim() : BootHour();

    public string Model => $"{RuntimeInformation.OSArchitecture} desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    // The framework is told to know no cultures, so the system's language comes from the system itself.
    public string LanguageCode => Os.IsWindows() ? WindowsLanguage() : UnixLanguage();

    private static TimeSpan ReadClock(int clock) => ClockGetTime(clock, out var time) == 0
        ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromMicroseconds(time.Nanoseconds / 1000)
        : TimeSpan.FromMilliseconds(Environment.TickCount64);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [LibraryImport("kernel32")]
    private static partial long GetTickCount64();

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    // The first of the variables that name one, as in "de_DE.UTF-8" or a list such as "de:en".
    private static string UnixLanguage() =>
        LanguageVariables.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => value is { Length: >= 2 } && value is not ("C" or "POSIX") && !value.StartsWith("C.", StringComparison.Ordinal))?[..2]
            .ToLowerInvariant() ?? "";

    // The primary language of the user's interface, by its number.
    private static string WindowsLanguage() => (GetUserDefaultUILanguage() & 0x3ff) switch
    {
        0x07 => "de",
        0x09 => "en",
        0x0a => "es",
        0x0c => "fr",
        0x10 => "it",
        0x16 => "pt",
        0x19 => "ru",
        0x1f => "tr",
        _ => "",
    };

    // Where the system names no boot, the hour it started in stands in. A changed date then passes for a restart,
    // which lets the game follow the device's clock: the harmless one of the two mistakes.
    private string BootHour() => (Clock.GetUtcNow() - Uptime).ToString("yyyyMMddHH");

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
