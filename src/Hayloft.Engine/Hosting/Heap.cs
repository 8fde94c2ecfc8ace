namespace Hayloft.Engine;

internal static class Heap
{
    private static readonly Lock OneAtATime = new();

    /// <summary>Runs a background job that makes tens of megabytes of garbage, then gives them back to the system.</summary>
    /// <remarks>An idle game allocates too little for that ever to happen by itself.</remarks>
    public static void RunBigJob(Action job)
    {
        lock (OneAtATime)
        {
            job();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
