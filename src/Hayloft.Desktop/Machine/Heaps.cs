using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Desktop;

/// <summary>Keeps the process's heaps from growing while it runs: the collector's nursery, and on Linux the C library's.</summary>
internal sealed partial class Heaps
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;
    private static readonly TimeSpan BetweenTidyings = TimeSpan.FromSeconds(2);

    private readonly bool _isGlibc = OperatingSystem.IsLinux() && Tune();
    private readonly Stopwatch _sinceTidied = Stopwatch.StartNew();

    /// <summary>
    /// Called once a frame. Now and then it collects the nursery, which the collector would let grow as large as the
    /// processor's cache from the frames' little garbage, and keep; and hands the pages that the allocator has free back.
    /// </summary>
    public void Follow()
    {
        if (_sinceTidied.Elapsed < BetweenTidyings)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        if (_isGlibc)
        {
            _ = Trim(0);
        }

        _sinceTidied.Restart();
    }

    /// <summary>
    /// Left alone, every thread that rasterises gets a heap of its own, which keeps what it frees; and a large block,
    /// once freed, raises the size from which blocks are mapped on their own, so that later pictures' pixels stay in
    /// those heaps too. Takes effect for the threads that start afterwards.
    /// </summary>
    private static bool Tune()
    {
        try
        {
            _ = SetOption(ArenaMax, 2);
            _ = SetOption(MmapThreshold, 128 << 10);
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than glibc, with an allocator of its own.
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
