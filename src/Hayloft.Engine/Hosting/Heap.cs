using System.Diagnostics;

namespace Hayloft.Engine;

internal static class Heap
{
    /// <summary>What a job in steps may leave as garbage before it is collected: left alone, the collector lets the
    /// nursery grow as large as the processor's cache, and keeps the memory.</summary>
    private const long StepGarbage = 4 << 20;

    private static readonly TimeSpan BetweenNurseryCollections = TimeSpan.FromSeconds(2);
    private static readonly Lock OneAtATime = new();
    private static long _nurseryCollectedAt = Stopwatch.GetTimestamp();

    /// <summary>
    /// Called once a frame by every launch, windowed or not. Now and then it collects the nursery, which the collector would
    /// let grow as large as the processor's cache from the frames' little garbage, keep, and take a frame's time to collect.
    /// </summary>
    public static void Follow()
    {
        if (Stopwatch.GetElapsedTime(_nurseryCollectedAt) >= BetweenNurseryCollections)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            _nurseryCollectedAt = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// Called once a scene has been built in place of the last. What the last one left and what the new one made at its
    /// start are collected now, in a frame that waits for the build anyway; left to the nursery's collections, they would be
    /// copied in the middle of the first seconds of play.
    /// </summary>
    public static void AfterSceneChange()
    {
        // The first moves the nursery's survivors up a generation, the second moves them on into the oldest.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        _nurseryCollectedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Runs a background job that needs tens of megabytes, so that no two of them come on top of each other.</summary>
    public static void RunBigJob(Action job)
    {
        lock (OneAtATime)
        {
            job();
        }
    }

    /// <summary>
    /// A big job of many small steps, taken on as many threads as given, whose garbage is collected every few megabytes.
    /// What outlived a step's collection but not the job, and the nursery the job's threads grew, are given back after it.
    /// </summary>
    /// <remarks>An idle game allocates too little for that ever to happen by itself.</remarks>
    public static void RunBigJob<T>(IEnumerable<T> steps, ParallelOptions threads, Action<T> step) => RunBigJob(() =>
    {
        var gate = new Lock();
        var collectedAt = GC.GetTotalAllocatedBytes();
        Parallel.ForEach(steps, threads, each =>
        {
            step(each);
            lock (gate)
            {
                if (GC.GetTotalAllocatedBytes() - collectedAt > StepGarbage)
                {
                    GC.Collect(1, GCCollectionMode.Forced, blocking: true);
                    collectedAt = GC.GetTotalAllocatedBytes();
                }
            }
        });
        GiveBack();
    });

    private static void GiveBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
