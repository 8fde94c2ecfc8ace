using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>
/// Draws on several cores at once: pieces of work handed one at a time to whichever core is free, and pixels cut into strips
/// that no two pieces share. Nothing in it is generic over the engine's own types, whose code would be compiled in the frame
/// that first needs it.
/// </summary>
internal static class SideBySide
{
    /// <summary>One piece of the work, run on a lane that no other piece uses at the same time.</summary>
    public delegate void Piece(int index, int lane);

    /// <summary>A piece threw: what it was for fails alone.</summary>
    public delegate void Failed(int index, Exception exception);

    public static int Cores { get; } = Math.Max(1, Environment.ProcessorCount);

    /// <summary>
    /// Runs pieces 0 to <paramref name="count"/> - 1 on up to <paramref name="lanes"/> cores, each once. A piece must not
    /// wait for another. One that throws is told to <paramref name="failed"/> and the others still run; without it, the
    /// first failure is thrown once they all have.
    /// </summary>
    public static void Run(int count, int lanes, Piece piece, Failed? failed = null)
    {
        Exception? first = null;
        failed ??= (_, exception) => Interlocked.CompareExchange(ref first, exception, null);
        lanes = Math.Clamp(lanes, 1, Math.Max(1, count));
        var next = -1;
        void Lane(int lane)
        {
            for (var index = Interlocked.Increment(ref next); index < count; index = Interlocked.Increment(ref next))
            {
                try
                {
                    piece(index, lane);
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    failed(index, exception);
                }
            }
        }

        if (lanes == 1)
        {
            Lane(0);
        }
        else
        {
            Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, Lane);
        }

        if (first is not null)
        {
            throw new AggregateException(first);
        }
    }

    /// <summary>
    /// Cuts all the pixels of these rectangles, which may cross, into strips of rows of about this area that cover each pixel
    /// once: a translucent layer drawn by two strips at once would land twice.
    /// </summary>
    public static void CutIntoStrips(List<Rect> rects, float stripArea, int fewestRows, List<Rect> strips)
    {
        Disjoint.Cut(rects, strips);
        for (int i = 0, pieces = strips.Count; i < pieces; i++)
        {
            var piece = strips[i];
            var rows = Math.Max(fewestRows, (int)MathF.Ceiling(stripArea / Math.Max(1, piece.Width)));
            strips[i] = piece with { Bottom = Math.Min(piece.Bottom, piece.Top + rows) };
            for (var top = piece.Top + rows; top < piece.Bottom; top += rows)
            {
                strips.Add(piece with { Top = top, Bottom = Math.Min(piece.Bottom, top + rows) });
            }
        }
    }

    /// <summary>
    /// Starts the threads that the first frame drawn on every core needs, and has the code ready that the runtime compiles only
    /// when it is first run: what is generic over the engine's and the drawing library's types is not compiled ahead.
    /// </summary>
    public static void WarmUp() => _ = Task.Run(() =>
    {
        // Each piece waits a little, so that every lane gets a thread of its own.
        Run(2 * Cores, Cores, (_, _) => Thread.Sleep(1));
        using var surface = SKSurface.Create(Surface.Info(256, 64));
        using var ink = new SKPaint { Color = SKColors.White };
        for (var left = 0; left < 256; left += 32)
        {
            surface.Canvas.DrawRect(left, 0, 16, 64, ink);
        }

        using var image = surface.Snapshot();
        Ink.Outline(image, onEveryCore: true).Dispose();
    });
}
