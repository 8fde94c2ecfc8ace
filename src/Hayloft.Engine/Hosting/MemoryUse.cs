using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>What the largest holders of memory in the process hold now. Counted for all launches together.</summary>
public static class MemoryUse
{
    private static long _pictures;
    private static long _drawings;
    private static long _audio;

    /// <summary>Each holder with its bytes, largest first.</summary>
    public static IReadOnlyList<(string Holder, long Bytes)> Holders()
    {
        (string, long)[] holders =
        [
            ("picture cache", Interlocked.Read(ref _pictures)),
            ("drawings", Interlocked.Read(ref _drawings)),
            ("fonts", SKGraphics.GetFontCacheUsed()),
            ("audio", Interlocked.Read(ref _audio)),

            // The sounds lie outside the collector's heap; the objects of the game are all of it, garbage included.
            ("objects", GC.GetTotalMemory(forceFullCollection: false)),
        ];
        return [.. holders.OrderByDescending(holder => holder.Item2)];
    }

    internal static void AddPictures(long bytes) => Interlocked.Add(ref _pictures, bytes);

    internal static void AddDrawing(SKPicture picture) => Interlocked.Add(ref _drawings, picture.ApproximateBytesUsed);

    internal static void AddAudio(long bytes) => Interlocked.Add(ref _audio, bytes);
}
