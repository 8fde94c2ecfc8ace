using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Desktop;

/// <summary>Keeps the C library's heap on Linux from growing while the game runs; the engine keeps the collector's nursery small.</summary>
internal sealed partial class Heaps
{
    private static readonly TimeSpan BetweenTidyings = TimeSpan.FromSeconds(2);

    private readonly Stopwatch _sinceTidied = Stopwatch.StartNew();
    private bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>Called once a frame: now and then, hands back the pages that the drawing threads' allocator keeps free.</summary>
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
