using System.Collections.Concurrent;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>
/// Cuts a large redraw into strips of rows and draws them side by side on every core, each on a canvas of its own over
/// the same pixels. A window sliding in or a transition redraws the whole surface, and on one core that takes longer than a
/// frame.
/// </summary>
internal sealed class Bands(RasterCache rasters) : IDisposable
{
    /// <summary>Below this many pixels, waking other cores costs more than it saves.</summary>
    private const float SmallestSplit = 640 * 640;

    // A strip that is too thin spends more on walking the items than on drawing them.
    private const int FewestRows = 16;

    private readonly ConcurrentBag<Worker> _idle = [];
    private readonly List<Rect> _strips = [];
    private readonly int _cores = Math.Max(1, Environment.ProcessorCount);

    /// <summary>Whether drawing these rectangles on several cores is worth it.</summary>
    public static bool AreWorthIt(Surface surface, List<Rect> rects)
    {
        var area = 0f;
        foreach (var rect in rects)
        {
            area += rect.Width * rect.Height;
        }

        return area >= SmallestSplit && surface.Pixels is not null && Environment.ProcessorCount > 1;
    }

    /// <summary>Draws each strip of the rectangles as <paramref name="redraw"/> draws a rectangle, with a worker's canvas and drawer; it must not throw.</summary>
    public void Draw(Surface surface, List<Rect> rects, Action<SKCanvas, ItemDrawer, Rect> redraw)
    {
        Split(rects);
        var pixels = surface.Pixels!;
        rasters.IsShared = true;
        try
        {
            // One strip at a time to whichever core is free: a strip across the wheel costs many across the sky.
            Parallel.ForEach(Partitioner.Create(_strips, EnumerablePartitionerOptions.NoBuffering), () => Take(pixels), (strip, _, worker) =>
            {
                redraw(worker.Canvas, worker.Drawer, strip);
                return worker;
            }, _idle.Add);
        }
        finally
        {
            rasters.IsShared = false;
        }
    }

    public void Dispose()
    {
        while (_idle.TryTake(out var worker))
        {
            worker.Dispose();
        }
    }

    private Worker Take(SKPixmap pixels)
    {
        var worker = _idle.TryTake(out var idle) ? idle : new(rasters);
        worker.DrawOn(pixels);
        return worker;
    }

    private void Split(List<Rect> rects)
    {
        _strips.Clear();
        var area = rects.Sum(rect => rect.Width * rect.Height);

        // Twice as many strips as cores, so that a core that drew an empty strip takes another.
        var stripArea = Math.Max(SmallestSplit / 8, area / (2 * _cores));
        foreach (var rect in rects)
        {
            var rows = Math.Max(FewestRows, (int)MathF.Ceiling(stripArea / Math.Max(1, rect.Width)));
            for (var top = rect.Top; top < rect.Bottom; top += rows)
            {
                _strips.Add(new Rect(rect.Left, top, rect.Right, Math.Min(rect.Bottom, top + rows)));
            }
        }
    }

    private sealed class Worker(RasterCache rasters) : IDisposable
    {
        private SKSurface? _surface;
        private (nint, SKImageInfo, int) _drawnOn;

        public ItemDrawer Drawer { get; } = new(rasters);

        public SKCanvas Canvas => _surface!.Canvas;

        public void DrawOn(SKPixmap pixels)
        {
            var target = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
            if (_surface is null || _drawnOn != target)
            {
                _surface?.Dispose();
                _surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
                _drawnOn = target;
            }
        }

        public void Dispose()
        {
            _surface?.Dispose();
            Drawer.Dispose();
        }
    }
}
