namespace Hayloft.Engine;

// Pictures rasterised on the worker cores while the frames go on, kept once they are done.
internal sealed partial class RasterCache
{
    private readonly Dictionary<(Picture, float), Rect> _pending = [];
    private readonly List<Job> _jobs = [];

    /// <summary>Whether the other cores are still at work for it.</summary>
    public bool IsBusyAhead => _jobs.Count > 0;

    /// <summary>
    /// Finds the pictures of these items that are neither in the cache nor on their way, and starts rasterising them on other
    /// cores than the frame's. Gives whether any of them is still to come.
    /// </summary>
    public bool Ahead(List<DrawItem> items, int start, Rect surface)
    {
        _missing.Clear();
        var waits = false;
        for (var i = start; i < items.Count; i++)
        {
            if (items[i].Picture is not { } picture)
            {
                continue;
            }

            var key = (picture, items[i].RasterScale);
            var needed = NeededPixels(items[i], surface);
            if (_rasters.TryGetValue(key, out var cached))
            {
                if (cached.Pixels.Contains(needed))
                {
                    continue;
                }

                needed = Rasteriser.PixelsOf(picture, items[i].RasterScale);
            }

            if (_pending.TryGetValue(key, out var coming) && coming.Contains(needed))
            {
                waits = true;
                continue;
            }

            _missing[key] = _missing.TryGetValue(key, out var other) ? other.Union(needed) : needed;
        }

        if (_missing.Count == 0)
        {
            return waits;
        }

        Start(_missing);
        return true;
    }

    private void Start(Dictionary<(Picture, float), Rect> missing)
    {
        var pictures = new (Picture Picture, float Scale, Rect Pixels)[missing.Count];
        var next = 0;
        foreach (var (key, pixels) in missing)
        {
            pictures[next++] = (key.Item1, key.Item2, pixels);
            _pending[key] = pixels;
        }

        // Half the cores, so that the frames and the display's server keep the others.
        var (exact, lanes) = (IsExact, Math.Max(1, Cores / 2));
        _jobs.Add(new(pictures, Task.Run(() => Rasteriser.RasteriseAll(pictures, exact, lanes))));
    }

    /// <summary>Keeps what the worker cores have finished since the last frame.</summary>
    public void TakeAhead()
    {
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].Rasters.IsCompleted)
            {
                Take(_jobs[i]);
                _jobs.RemoveAt(i--);
            }
        }
    }

    /// <summary>Waits for what is being rasterised ahead, and keeps it.</summary>
    public void FinishAhead() => EndAhead();

    private void EndAhead()
    {
        foreach (var job in _jobs)
        {
            Take(job);
        }

        _jobs.Clear();
    }

    // A picture that failed is left to the frame that shows it, which rasterises it again and tells what went wrong.
    private void Take(Job job)
    {
        Raster?[]? rasters = null;
        try
        {
            rasters = job.Rasters.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }

        for (var i = 0; i < job.Pictures.Length; i++)
        {
            var key = (job.Pictures[i].Picture, job.Pictures[i].Scale);
            if (_pending.TryGetValue(key, out var coming) && coming == job.Pictures[i].Pixels)
            {
                _pending.Remove(key);
            }

            if (rasters?[i] is not { } raster)
            {
                continue;
            }

            if (_rasters.TryGetValue(key, out var cached) && cached.Pixels.Contains(raster.Pixels))
            {
                raster.Dispose();
            }
            else
            {
                Keep(key, raster);
            }
        }
    }

    private sealed record Job((Picture Picture, float Scale, Rect Pixels)[] Pictures, Task<Raster?[]> Rasters);
}
