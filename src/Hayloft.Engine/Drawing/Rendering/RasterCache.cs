using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>The pixels of pictures, per scale. What has gone unseen longest is dropped when the cache outgrows its budget.</summary>
internal sealed partial class RasterCache : IDisposable
{
    private const long BudgetInScreens = 6;

    private readonly Dictionary<(Picture, float), Raster> _rasters = [];

    // Room for a new scene's pictures: growing it runs code that is compiled only when first run, in that scene's first frame.
    private readonly Dictionary<(Picture, float), Rect> _missing = new(256);

    // What drawing on several cores found missing, kept once they are done.
    private readonly ConcurrentDictionary<(Picture, float), Lazy<Raster>> _late = [];
    private readonly List<Raster> _dropping = [];
    private long _bytes;
    private long _frame;
    private long _trims;

    /// <summary>Rasterise large pictures whole rather than in strips, as a still must be the same every time.</summary>
    public bool IsExact { get; init; }

    /// <summary>How many cores the pictures of a frame may be rasterised on at once.</summary>
    public int Cores { get; set; } = SideBySide.Cores;

    /// <summary>While set, several threads get pictures at once, and the cache may only be read.</summary>
    public bool IsShared
    {
        get;
        set
        {
            field = value;
            foreach (var (key, late) in _late.Where(entry => entry.Value.IsValueCreated))
            {
                Keep(key, late.Value);
            }

            _late.Clear();
        }
    }

    public Raster Get(Picture picture, float scale)
    {
        if (!_rasters.TryGetValue((picture, scale), out var raster))
        {
            if (IsShared)
            {
                return _late.GetOrAdd((picture, scale), key => new(() => Rasteriser.Rasterise(key.Item1, key.Item2).Keyed(key))).Value;
            }

            Keep((picture, scale), raster = Rasteriser.Rasterise(picture, scale));
        }

        raster.LastUsed = _frame;
        return raster;
    }

    /// <summary>
    /// Rasterises the pictures that a frame redraws and that are not in the cache yet side by side on every core: a window that
    /// opens must not take several frames' time on one. Unless <paramref name="everyOne"/>, a lone one is left to the drawing.
    /// </summary>
    public void Fill(List<DrawItem> items, List<Rect> redrawn, Rect surface, bool everyOne)
    {
        _missing.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Picture is not { } picture || !IsRedrawn(item.Area, redrawn))
            {
                continue;
            }

            var key = (picture, item.RasterScale);
            var needed = NeededPixels(item, surface);
            if (_rasters.TryGetValue(key, out var cached))
            {
                if (cached.Pixels.Contains(needed))
                {
                    continue;
                }

                // Once what shows of it has moved, it may well move again.
                needed = Rasteriser.PixelsOf(picture, item.RasterScale);
            }

            if (_pending.ContainsKey(key))
            {
                // Rasterising it again would take longer than letting the other cores finish it.
                FinishAhead();
                Fill(items, redrawn, surface, everyOne);
                return;
            }

            _missing[key] = _missing.TryGetValue(key, out var other) ? other.Union(needed) : needed;
        }

        if (_missing.Count == 0)
        {
            return;
        }

        // A loop rather than a query, whose code over the engine's types would be compiled in the frame of a first large count.
        var missing = new (Picture Picture, float Scale, Rect Pixels)[_missing.Count];
        var next = 0;
        foreach (var (key, pixels) in _missing)
        {
            missing[next++] = (key.Item1, key.Item2, pixels);
        }

        // One small one alone, such as a counter's new text, is drawn on this thread: waking the other cores costs more than it saves.
        if (missing.Length == 1 && !everyOne && (IsExact || !Rasteriser.IsLarge(missing[0].Pixels)) && !_rasters.ContainsKey((missing[0].Picture, missing[0].Scale)))
        {
            return;
        }

        var done = Rasteriser.RasteriseAll(missing, IsExact, Cores);

        for (var i = 0; i < missing.Length; i++)
        {
            if (done[i] is { } raster)
            {
                Keep((missing[i].Picture, missing[i].Scale), raster);
            }
        }
    }

    /// <summary>Whether the cache holds all of the item's picture that the surface shows, at the item's scale.</summary>
    public bool Covers(in DrawItem item, Rect surface) =>
        _rasters.TryGetValue((item.Picture!, item.RasterScale), out var cached) && cached.Pixels.Contains(NeededPixels(item, surface));

    // A large picture that is not turned and reaches past the surface, such as a sky made for the widest windows, is rasterised only
    // where it lies on the surface. Stills rasterise whole pictures, which are smoothed a little differently along the cut.
    private Rect NeededPixels(in DrawItem item, Rect surface)
    {
        const float Spare = 2;
        var whole = Rasteriser.PixelsOf(item.Picture!, item.RasterScale);
        var matrix = item.Matrix;
        if (IsExact || !Rasteriser.IsLarge(whole) || matrix.M11 <= 0 || matrix.M22 <= 0 || Math.Abs(matrix.M12) + Math.Abs(matrix.M21) > 1e-4f)
        {
            return whole;
        }

        var seen = new Rect(
            (surface.Left - matrix.M31) * item.RasterScale / matrix.M11,
            (surface.Top - matrix.M32) * item.RasterScale / matrix.M22,
            (surface.Right - matrix.M31) * item.RasterScale / matrix.M11,
            (surface.Bottom - matrix.M32) * item.RasterScale / matrix.M22).RoundOut().Inflate(Spare).Intersect(whole);

        // Cutting off a little is not worth a second rasterisation when it comes into sight.
        return seen.Width * seen.Height < 0.8f * whole.Width * whole.Height ? seen : whole;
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
        EndAhead();
        Trim([], 0);
    }

    private void Keep((Picture, float) key, Raster raster)
    {
        Drop(key);
        _rasters[key] = raster;
        raster.Key = key;

        raster.LastUsed = _frame;
        _bytes += raster.Bytes;
        MemoryUse.AddPictures(raster.Bytes);
    }

    // Loops over the rasters themselves: a query over the cache's keys, which pair an engine type with a number, would be
    // compiled in the frame that first outgrows the budget, and that took a first window's frame 15 ms.
    private void Trim(List<DrawItem> shown, long bytes)
    {
        var trim = ++_trims;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(shown))
        {
            if (item.Picture is { } picture && _rasters.TryGetValue((picture, item.RasterScale), out var inSight))
            {
                inSight.SeenAtTrim = trim;
            }
        }

        _dropping.Clear();
        foreach (var raster in _rasters.Values)
        {
            if (raster.SeenAtTrim != trim)
            {
                _dropping.Add(raster);
            }
        }

        _dropping.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var raster in _dropping)
        {
            if (_bytes <= bytes)
            {
                break;
            }

            Drop(raster.Key);
        }

        _dropping.Clear();
    }

    private void Drop((Picture, float) key)
    {
        if (_rasters.Remove(key, out var raster))
        {
            _bytes -= raster.Bytes;
            MemoryUse.AddPictures(-raster.Bytes);
            raster.Dispose();
        }
    }

    /// <summary>An image, and where its corner lies in pixels from the picture's origin.</summary>
    public sealed class Raster(SKImage image, Vector2 origin) : IDisposable
    {
        // Only for the flags and the setting of the outline: it is worked out outside, so that a frame never waits for one.
        private readonly Lock _gate = new();
        private SKPath? _outline;
        private bool _isOutlineAsked;
        private bool _isOutlining;
        private bool _isDisposed;

        public SKImage Image => image;

        public Vector2 Origin => origin;

        /// <summary>Which of the picture's pixels it holds.</summary>
        public Rect Pixels => Rect.At(origin, new(image.Width, image.Height));

        public long Bytes { get; } = image.Info.BytesSize64;

        public long LastUsed { get; set; }

        /// <summary>Where the cache keeps it.</summary>
        internal (Picture, float) Key { get; set; }

        internal Raster Keyed((Picture, float) key)
        {
            Key = key;
            return this;
        }

        internal long SeenAtTrim { get; set; }

        /// <summary>A blocky outline round all that shows, worked out now unless it is known.</summary>
        public SKPath Outline => Volatile.Read(ref _outline) ?? Keep(Ink.Outline(image, onEveryCore: true))!;

        /// <summary>The outline if it is known; if not, it is worked out on another core, for a later frame.</summary>
        public SKPath? OutlineSoon()
        {
            if (Volatile.Read(ref _outline) is { } known)
            {
                return known;
            }

            lock (_gate)
            {
                if (_isOutlineAsked || _isDisposed)
                {
                    return _outline;
                }

                _isOutlineAsked = _isOutlining = true;
            }

            _ = Task.Run(() =>
            {
                SKPath? outline = null;
                try
                {
                    outline = Ink.Outline(image, onEveryCore: false);
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    // Without it the frames draw the whole raster, which shows the same.
                }
                finally
                {
                    lock (_gate)
                    {
                        _isOutlining = false;
                        if (_isDisposed)
                        {
                            image.Dispose();
                        }
                    }

                    Keep(outline);
                }
            });
            return null;
        }

        public void Dispose()
        {
            lock (_gate)
            {
                _isDisposed = true;
                _outline?.Dispose();
                _outline = null;

                // An outline being worked out still reads the pixels: the image goes once it is done.
                if (!_isOutlining)
                {
                    image.Dispose();
                }
            }
        }

        // The outline is set in one step, the first one worked out, and never on a raster that is gone.
        private SKPath? Keep(SKPath? outline)
        {
            lock (_gate)
            {
                if (_outline is null && !_isDisposed)
                {
                    Volatile.Write(ref _outline, outline);
                    return outline;
                }

                outline?.Dispose();
                return _outline;
            }
        }
    }
}
