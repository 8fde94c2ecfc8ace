using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Hayloft.Desktop;

/// <summary>Notes who held the memory when the process was at its largest, for the log at the end. Only on Linux.</summary>
internal sealed class PeakMemory : IDisposable
{
    private const double Megabyte = 1 << 20;

    // Noting costs a little garbage, so only a rise of this much is noted.
    private const long Rise = 1 << 20;
    private const int FramesBetweenLooks = 6;

    // Not the resource usage's largest set: that one a program inherits from whoever started it.
    private static readonly byte[] PeakKey = "VmHWM:"u8.ToArray();

    private readonly SafeFileHandle? _status = OperatingSystem.IsLinux() ? File.OpenHandle("/proc/self/status") : null;
    private readonly byte[] _buffer = new byte[4096];
    private long _peak;
    private int _frames;
    private string _holders = "";

    public string Report => string.Create(CultureInfo.InvariantCulture, $"Memory at its peak of {_peak / Megabyte:0.0} MB: {_holders}");

    /// <summary>Called once a frame: the peak may have been reached on another thread, since the last look.</summary>
    public void Follow()
    {
        if (_status is null || _frames++ % FramesBetweenLooks != 0 || ReadPeak() is not { } peak || peak < _peak + Rise)
        {
            return;
        }

        _peak = peak;
        var holders = MemoryUse.Holders();
        var rest = _peak - holders.Sum(holder => holder.Bytes);
        _holders = string.Join(", ", holders.Append((Holder: "the rest", Bytes: rest)).Select(holder =>
            string.Create(CultureInfo.InvariantCulture, $"{holder.Holder} {holder.Bytes / Megabyte:0.0} MB")));
    }

    public void Dispose() => _status?.Dispose();

    // "VmHWM:    170252 kB", read without making garbage.
    private long? ReadPeak()
    {
        var text = _buffer.AsSpan(0, RandomAccess.Read(_status!, _buffer, 0));
        var at = text.IndexOf(PeakKey);
        if (at < 0)
        {
            return null;
        }

        var kilobytes = 0L;
        foreach (var digit in text[(at + PeakKey.Length)..].TrimStart(" \t"u8))
        {
            if (digit is < (byte)'0' or > (byte)'9')
            {
                break;
            }

            kilobytes = (kilobytes * 10) + (digit - '0');
        }

        return kilobytes * 1024;
    }
}
