using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Desktop;

/// <summary>Keeps the process's heaps from growing while it runs: the collector's nursery, and on Linux the C library's.</summary>
internal sealed partial class Heaps
{
    private static readonly TimeSpan BetweenTidyings = TimeSpan.FromSeconds(2);

    private readonly Stopwatch _sinceTidied = Stopwatch.StartNew();
    private bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Called once a frame. Now and then it collects the nursery, which the collector would let grow as large as the
    /// processor's cache from the frames' little garbage, and keep; and hands back the pages that the drawing threads'
    /// allocator keeps free.
    /// </summary>
    /// <remarks>
    /// Limiting the allocator's heaps per thread, or the size from which it maps blocks on their own, saved a few
    /// megabytes more, but cost the start a tenth of a second, now that the first frame is drawn on every core.
    /// </remarks>
    public void Follow()
    {
        if (_sinceTidied.Elapsed < BetweenTidyings)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        if (_canTrim)
        {
            try
            {
                _ = Trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // Another C library than glibc, with an allocator of its own.
                _canTrim = false;
            }
        }

        _sinceTidied.Restart();
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
