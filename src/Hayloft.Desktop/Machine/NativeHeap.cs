using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Desktop;

/// <summary>Keeps the C library's allocator on Linux from holding on to what the drawing threads free.</summary>
internal sealed partial class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;
    private static readonly TimeSpan BetweenTrims = TimeSpan.FromSeconds(5);

    private readonly bool _works = OperatingSystem.IsLinux() && Tune();
    private readonly Stopwatch _sinceTrim = Stopwatch.StartNew();

    /// <summary>Called once a frame: now and then, hands the pages that the allocator has free back to the system.</summary>
    public void Follow()
    {
        if (_works && _sinceTrim.Elapsed > BetweenTrims)
        {
            _ = Trim(0);
            _sinceTrim.Restart();
        }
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
