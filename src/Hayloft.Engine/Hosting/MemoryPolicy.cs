using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>
/// How the game keeps its memory small without stopping a frame for it: the C library's heap, the big jobs in the
/// background and the garbage of a scene's start. The collector's own settings, the nursery's size among them, which it
/// reads before the program starts, are in the program's <c>Memory.props</c> beside this file.
/// </summary>
internal static partial class MemoryPolicy
{
    private static readonly TimeSpan BetweenTrims = TimeSpan.FromSeconds(2);
    private static readonly Lock OneBigJobAtATime = new();
    private static long _trimmedAt = Stopwatch.GetTimestamp();
    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>Called once a frame by every launch, windowed or not.</summary>
    public static void FollowFrame()
    {
        if (_canTrim && Stopwatch.GetElapsedTime(_trimmedAt) >= BetweenTrims)
        {
            TrimNativeHeap();
            _trimmedAt = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Runs a background job that needs tens of megabytes, so that no two of them come on top of each other.</summary>
    public static void RunBigJob(Action job)
    {
        lock (OneBigJobAtATime)
        {
            job();
        }
    }

    /// <summary>A big job of many small steps, taken on as many threads as given.</summary>
    /// <remarks>Its garbage is left to the nursery: a collection of its own would stop the frames.</remarks>
    public static void RunBigJob<T>(IEnumerable<T> steps, ParallelOptions threads, Action<T> step) =>
        RunBigJob(() => Parallel.ForEach(steps, threads, step));

    /// <summary>
    /// Called once a new scene is built and before it is shown. What the last one left and what the building made are
    /// collected now, behind a loading screen; left to the nursery, they would be copied in the first seconds of play.
    /// </summary>
    internal static void SceneBuilt()
    {
        // The first moves the nursery's survivors up a generation, the second moves them on into the oldest.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    // Hands back the pages that the drawing threads' allocator keeps free. Limiting its heaps per thread, or the size from
    // which it maps blocks on their own, saved a few megabytes more, but cost the start a tenth of a second.
    private static void TrimNativeHeap()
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
        catch (DllNotFoundException)
        {
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
