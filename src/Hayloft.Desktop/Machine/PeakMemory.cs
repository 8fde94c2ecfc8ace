using System.Globalization;

namespace Hayloft.Desktop;

/// <summary>Notes who held the memory when the process was at its largest, for the log at the end.</summary>
internal sealed class PeakMemory : IDisposable
{
    private const double Megabyte = 1 << 20;

    // Noting costs a little garbage, so only a rise of this much is noted.
    private const long Rise = 1 << 20;
    private const int FramesBetweenLooks = 6;

    private readonly PeakSize _size = new();
    private long _peak;
    private int _frames;
    private string _holders = "";

    /// <summary>Null where the system could not tell the peak: a zero would be false.</summary>
    public string? Report => _peak == 0
        ? null
        : string.Create(CultureInfo.InvariantCulture, $"Memory at its peak of {_peak / Megabyte:0.0} MB: {_holders}");

    /// <summary>Called once a frame: the peak may have been reached on another thread, since the last look.</summary>
    public void Follow()
    {
        if (_frames++ % FramesBetweenLooks != 0 || _size.Read() is not { } peak || peak < _peak + Rise)
        {
            return;
        }

        _peak = peak;
        var holders = MemoryUse.Holders();
        var rest = _peak - holders.Sum(holder => holder.Bytes);
        _holders = string.Join(", ", holders.Append((Holder: "the rest", Bytes: rest)).Select(holder => $"{holder.Holder} {Size(holder.Bytes)}"));
    }

    // The fonts hold some tens of kilobytes, which a tenth of a megabyte would give as nothing.
    private static string Size(long bytes) => Math.Abs(bytes) < Megabyte
        ? string.Create(CultureInfo.InvariantCulture, $"{bytes / 1024.0:0} KB")
        : string.Create(CultureInfo.InvariantCulture, $"{bytes / Megabyte:0.0} MB");

    public void Dispose() => _size.Dispose();
}
