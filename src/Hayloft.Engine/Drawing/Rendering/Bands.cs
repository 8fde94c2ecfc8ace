using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>
/// Cuts a large redraw into strips of rows and draws them side by side on every core, each lane on a canvas of its own over
/// the same pixels. A window sliding in or a transition redraws the whole surface, and on one core that takes longer than a
/// frame.
/// </summary>
internal sealed class Bands(RasterCache rasters) : IDisposable
{
    /// <summary>
    /// Below this many pixels put down, 4 ms' drawing on one core, waking the other cores costs more than it saves. A farm at
    /// rest redraws up to some 1.2 million in a frame.
    /// </summary>
    private const float SmallestSplit = 1280 * 1280;

    /// <summary>Drawing a raster turned or scaled costs several times what copying it does.</summary>
    private const float Resampled = 4;

    // A strip that is too small spends more on walking the items than on drawing them.
    private const float SmallestStrip = 640 * 80;
    private const int FewestRows = 16;

    private readonly Worker?[] _lanes = new Worker?[SideBySide.Cores];
    private readonly List<Rect> _strips = [];

    /// <summary>
    /// Whether drawing these rectangles on several cores is worth it, by the pixels that their items put down, a resampled one
    /// counted several times: confetti falling over a turned wheel redraws a third of the surface, but takes a frame's time.
    /// </summary>
    public static bool AreWorthIt(Surface surface, List<Rect> rects, List<DrawItem> items)
    {
        // Under four layers of resampled pictures, a redraw of fewer pixels than this comes to less: most frames stop here.
        const float FewestPixels = SmallestSplit / (4 * Resampled);
        if (surface.Pixels is null || SideBySide.Cores == 1 || AreaOf(rects) < FewestPixels)
        {
            return false;
        }

        var shown = CollectionsMarshal.AsSpan(items);
        var cost = 0f;
        foreach (var rect in rects)
        {
            var first = Renderer.Covering(shown, rect);
            cost += first < 0 ? rect.Width * rect.Height : 0;
            foreach (ref readonly var item in shown[Math.Max(first, 0)..])
            {
                if (item.Area.Overlaps(rect))
                {
                    var drawn = item.Area.Intersect(rect);
                    var isCopied = item.Picture is null || DrawItem.IsUpright(item.Matrix, item.RasterScale);
                    cost += drawn.Width * drawn.Height * (isCopied ? 1 : Resampled);
                }
            }

            if (cost >= SmallestSplit)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws each strip of the rectangles as <paramref name="redraw"/> draws a rectangle, with a lane's canvas and drawer, on
    /// up to <paramref name="cores"/> cores. The strips share no pixel, however the rectangles cross, and are the same however
    /// many cores draw them: a curve is smoothed a little differently where a strip's edge cuts it.
    /// </summary>
    public void Draw(Surface surface, List<Rect> rects, int cores, Action<SKCanvas, ItemDrawer, Rect> redraw)
    {
        // Twice as many strips as the machine has cores, so that a core that drew an empty strip takes another.
        SideBySide.CutIntoStrips(rects, Math.Max(SmallestStrip, AreaOf(rects) / (2 * SideBySide.Cores)), FewestRows, _strips);
        var pixels = surface.Pixels!;
        rasters.IsShared = true;
        try
        {
            // One strip at a time to whichever core is free: a strip across the wheel costs many across the sky.
            SideBySide.Run(_strips.Count, cores, (strip, lane) =>
            {
                var worker = _lanes[lane] ??= new(rasters);
                worker.DrawOn(pixels);
                redraw(worker.Canvas, worker.Drawer, _strips[strip]);
            });
        }
        finally
        {
            rasters.IsShared = false;
        }
    }

    public void Dispose()
    {
        foreach (var worker in _lanes)
        {
            worker?.Dispose();
        }
    }

    // A loop rather than a query: the framework's queries over the engine's own structs are compiled in a player's frame.
    private static float AreaOf(List<Rect> rects)
    {
        var area = 0f;
        foreach (var rect in rects)
        {
            area += rect.Width * rect.Height;
        }

        return area;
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
