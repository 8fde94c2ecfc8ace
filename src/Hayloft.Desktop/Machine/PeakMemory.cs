using System.Globalization;
using System.Runtime.InteropServices;

namespace Hayloft.Desktop;

/// <summary>Notes who held the memory when the process was at its largest, for the log at the end.</summary>
internal sealed partial class PeakMemory
{
    private const double Megabyte = 1 << 20;

    // Noting costs a little garbage, so only a rise of this much is noted.
    private const long Rise = 1 << 20;

    private long _peak;
    private string _holders = "";

    public string Report => string.Create(CultureInfo.InvariantCulture, $"Memory at its peak of {_peak / Megabyte:0.0} MB: {_holders}");

    /// <summary>Called once a frame: the peak may have been reached on another thread, since the last one.</summary>
    public void Follow()
    {
        if (!OperatingSystem.IsLinux() || GetResourceUsage(0, out var usage) != 0 || usage.MaxResidentKilobytes * 1024 < _peak + Rise)
        {
            return;
        }

        _peak = usage.MaxResidentKilobytes * 1024;
        var holders = MemoryUse.Holders();
        var rest = _peak - holders.Sum(holder => holder.Bytes);
        _holders = string.Join(", ", holders.Append((Holder: "the rest", Bytes: rest)).Select(holder =>
            string.Create(CultureInfo.InvariantCulture, $"{holder.Holder} {holder.Bytes / Megabyte:0.0} MB")));
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetResourceUsage(int who, out ResourceUsage usage);

    // Two times, then the largest resident set in kilobytes, then thirteen counts that are not read.
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    private readonly record struct ResourceUsage(long UserSeconds, long UserMicroseconds, long SystemSeconds, long SystemMicroseconds, long MaxResidentKilobytes);
}
