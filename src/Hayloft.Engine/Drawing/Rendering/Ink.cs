using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Finds where in an image anything is drawn.</summary>
internal static class Ink
{
    private const int Cell = 16;

    /// <summary>The piece of a picture's bounds that it draws anything in.</summary>
    public static Rect Bounds(Picture picture)
    {
        var raster = Rasteriser.Rasterise(picture, 1);
        using var image = raster.Image;
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        Rect? inked = null;
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * image.Width, image.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var line = Rect.At(raster.Origin + new Vector2(first, y), new(row.LastIndexOfAnyExcept(0u) + 1 - first, 1));
                inked = inked?.Union(line) ?? line;
            }
        }

        return inked ?? default;
    }

    /// <summary>A blocky outline round all that shows, with a pixel to spare for resampling.</summary>
    public static SKPath Outline(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        using var inked = new SKRegion();
        var whole = SKRectI.Create(image.Width, image.Height);
        var pixels = pixmap.GetPixelSpan<uint>();
        for (var top = -Cell / 2; top <= whole.Height; top += Cell)
        {
            // A run of inked cells goes in at once: a region grows slowly one cell at a time.
            int? runStart = null;
            for (var left = -Cell / 2; left <= whole.Width + Cell; left += Cell)
            {
                var cell = SKRectI.Create(left, top, Cell, Cell);
                var isInked = left <= whole.Width && HasInk(pixels, whole.Width, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), whole));
                if (isInked)
                {
                    runStart ??= left;
                }
                else if (runStart is { } start)
                {
                    inked.Op(SKRectI.Create(start, top, left - start, Cell), SKRegionOperation.Union);
                    runStart = null;
                }
            }
        }

        return inked.GetBoundaryPath() ?? new();
    }

    private static bool HasInk(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice((y * width) + area.Left, area.Width).ContainsAnyExcept(0u))
            {
                return true;
            }
        }

        return false;
    }
}
