using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>The pixels of pictures, per scale. What has gone unseen longest is dropped when the cache outgrows its budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetInScreens = 6;

    private readonly Dictionary<(Picture, float), Raster> _rasters = [];
    private readonly HashSet<(Picture, float)> _missing = [];
    private long _bytes;
    private long _frame;

    public static Raster Rasterise(Picture picture, float scale)
    {
        var pixels = picture.Bounds.Transform(Matrix3x2.CreateScale(scale)).Inflate(-0.01f).RoundOut();
        using var surface = Surface.Allocate(Math.Max(1, (int)pixels.Width), Math.Max(1, (int)pixels.Height), picture.IsOpaque);
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        picture.Draw(surface.Canvas);
        return new(surface.Snapshot(), pixels.TopLeft);
    }

    public Raster Get(Picture picture, float scale)
    {
        if (!_rasters.TryGetValue((picture, scale), out var raster))
        {
            Keep((picture, scale), raster = Rasterise(picture, scale));
        }

        raster.LastUsed = _frame;
        return raster;
    }

    /// <summary>
    /// Rasterises the pictures that a frame redraws and that are not in the cache yet side by side on every core: a window that
    /// opens must not take several frames' time on one.
    /// </summary>
    public void Fill(List<DrawItem> items, List<Rect> redrawn)
    {
        _missing.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Picture is { } picture && IsRedrawn(item.Area, redrawn) && !_rasters.ContainsKey((picture, item.RasterScale)))
            {
                _missing.Add((picture, item.RasterScale));
            }
        }

        // One alone, such as a counter's new text, is left to the drawing: waking the other cores costs more than it saves.
        if (_missing.Count < 2)
        {
            return;
        }

        var done = new Raster?[_missing.Count];
        var missing = _missing.ToArray();
        Parallel.For(0, missing.Length, i => done[i] = TryRasterise(missing[i].Item1, missing[i].Item2));
        for (var i = 0; i < missing.Length; i++)
        {
            if (done[i] is { } raster)
            {
                Keep(missing[i], raster);
            }
        }
    }

    private static bool IsRedrawn(Rect area, List<Rect> redrawn)
    {
        foreach (var rect in redrawn)
        {
            if (area.Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Closes a frame that showed these items on a surface of this size.</summary>
    public void EndFrame(List<DrawItem> shown, Vector2 surface)
    {
        const long SmallestBudget = 16 << 20;
        var budget = Math.Max(SmallestBudget, BudgetInScreens * 4 * (long)(surface.X * surface.Y));
        if (_bytes > budget)
        {
            Trim(shown, budget * 3 / 4);
        }

        _frame++;
    }

    public void Dispose()
    {
        _frame++;
        Trim([], 0);
    }

    // The frame that shows a picture that cannot be drawn rasterises it again, and reports what went wrong.
    private static Raster? TryRasterise(Picture picture, float scale)
    {
        try
        {
            return Rasterise(picture, scale);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    private void Keep((Picture, float) key, Raster raster)
    {
        _rasters[key] = raster;
        raster.LastUsed = _frame;
        _bytes += raster.Bytes;
        MemoryUse.AddPictures(raster.Bytes);
    }

    private void Trim(List<DrawItem> shown, long bytes)
    {
        var inSight = shown.Select(item => (item.Picture, item.RasterScale)).ToHashSet();
        foreach (var (key, raster) in _rasters.Where(entry => !inSight.Contains(entry.Key)).OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (_bytes <= bytes)
            {
                return;
            }

            _bytes -= raster.Bytes;
            MemoryUse.AddPictures(-raster.Bytes);
            _rasters.Remove(key);
            raster.Dispose();
        }
    }

    /// <summary>An image, and where its corner lies in pixels from the picture's origin.</summary>
    public sealed class Raster(SKImage image, Vector2 origin) : IDisposable
    {
        private SKPath? _outline;

        public SKImage Image => image;

        public Vector2 Origin => origin;

        public long Bytes { get; } = image.Info.BytesSize64;

        public long LastUsed { get; set; }

        public SKPath Outline => _outline ??= Ink.Outline(image);

        public void Dispose()
        {
            _outline?.Dispose();
            image.Dispose();
        }
    }
}
