namespace Hayloft.Engine;

internal static class Heap
{
    /// <summary>Gives the garbage of a big job back to the system. An idle game allocates too little for that ever to happen by itself.</summary>
    public static void Shrink() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
