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

    /// <summary>A blocky outline round all that shows, with a pixel to spare for resampling. In the background, one core is enough.</summary>
    public static SKPath Outline(SKImage image, bool onEveryCore)
    {
        using var pixmap = image.PeekPixels();
        var whole = SKRectI.Create(image.Width, image.Height);
        var rows = (whole.Height / Cell) + 2;

        // Each row of cells is looked at apart, on as many cores as it may use; a run of inked cells is one rectangle.
        var runs = new List<SKRectI>[rows];
        SideBySide.Run(rows, onEveryCore ? SideBySide.Cores : 1, (row, _) =>
        {
            var pixels = pixmap.GetPixelSpan<uint>();
            var top = (row * Cell) - (Cell / 2);
            runs[row] = [];
            int? runStart = null;
            for (var left = -Cell / 2; left <= whole.Width + Cell; left += Cell)
            {
                var cell = SKRectI.Create(left, top, Cell, Cell);
                if (left <= whole.Width && HasInk(pixels, whole.Width, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), whole)))
                {
                    runStart ??= left;
                }
                else if (runStart is { } start)
                {
                    runs[row].Add(SKRectI.Create(start, top, left - start, Cell));
                    runStart = null;
                }
            }
        });

        // Loops rather than a query, whose code over the library's rectangles would be compiled in the frame of a first large count.
        var count = 0;
        foreach (var row in runs)
        {
            count += row.Count;
        }

        var all = new SKRectI[count];
        count = 0;
        foreach (var row in runs)
        {
            row.CopyTo(all, count);
            count += row.Count;
        }

        using var inked = new SKRegion();
        inked.SetRects(all);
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
