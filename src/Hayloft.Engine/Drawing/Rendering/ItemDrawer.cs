/*
 * Draws one item at a time on a canvas whose matrix must already be in surface pixels. Draw clips
 * to the item's area, then either copies or resamples a raster from the shared cache, or fills and
 * strokes a rounded rectangle. The paints are set anew by the calls and the colour filters are
 * kept between them, so a drawer serves one thread at a time; Bands gives each lane its own.
 */
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Puts items on a canvas.</summary>
internal sealed class ItemDrawer(RasterCache rasters) : IDisposable
{
    private const int MostFilters = 256;
    private const long LargeRasterBytes = 4 * 160 * 160;
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly Dictionary<(Colour, bool), SKColorFilter> _filters = [];

    public void Draw(SKCanvas canvas, in DrawItem item)
    {
        canvas.Save();
        // The area is in surface pixels, so it is clipped to before the item's own matrix is set;
        // Restore undoes both.
        canvas.ClipRect(item.Area.ToSkia());
        if (item.Picture is { } picture)
        {
            DrawRaster(canvas, item, rasters.Get(picture, item.RasterScale));
        }
        else
        {
            DrawShape(canvas, item);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        DropFilters();
    }

    private static SKColor Shade(Colour colour, in DrawItem item)
    {
        var grey = Vector3.Dot(new(colour.R, colour.G, colour.B), Luminance);
        return ((item.IsGrey ? new(grey, grey, grey, colour.A) : colour) * item.Tint).ToSkia();
    }

    private static SKColorFilter GreyFilter(Colour tint)
    {
        // Each output channel is the pixel's luminance times that channel's tint; alpha passes
        // through unchanged.
        var (r, g, b) = (Luminance * tint.R, Luminance * tint.G, Luminance * tint.B);
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    private void DrawRaster(SKCanvas canvas, in DrawItem item, RasterCache.Raster raster)
    {
        // Opacity goes in the paint and only the opaque tint in the filter, so a fading picture
        // keeps using one cached filter.
        _imagePaint.Color = Colour.White.WithAlpha(item.Tint.A).ToSkia();
        _imagePaint.ColorFilter = FilterFor(item.Tint.WithAlpha(1), item.IsGrey);

        // Takes a raster pixel to the surface: offset by the raster's origin, scaled back to
        // picture units, then placed. At a RasterScale of 2 under a matrix that scales by 2, the
        // scales cancel to 1 and the raster can be copied.
        var matrix = Matrix3x2.CreateTranslation(raster.Origin) * Matrix3x2.CreateScale(1 / item.RasterScale) * item.Matrix;
        var corner = Vector2.Round(matrix.Translation);
        if (DrawItem.IsUpright(matrix, 1) && Vector2.Distance(corner, matrix.Translation) < 0.05f)
        {
            canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, _imagePaint);
            return;
        }

        canvas.SetMatrix(matrix.ToSkia());
        // An empty pixel costs as much to resample as any, and rays, rings and wedges are mostly empty. Live, the frames before the
        // outline is known draw the empty pixels too; they show the same.
        if (raster.Bytes >= LargeRasterBytes && (rasters.IsExact ? raster.Outline : raster.OutlineSoon()) is { } outline)
        {
            canvas.ClipPath(outline);
        }

        canvas.DrawImage(raster.Image, 0, 0, Smooth, _imagePaint);
    }

    private void DrawShape(SKCanvas canvas, in DrawItem item)
    {
        var shape = item.Shape;
        // A stroke lies half on each side of its path, so the path is inset by half the outline:
        // bounds 100 wide with an outline of 4 give a path 96 wide, and a radius of 10 becomes 8.
        var middle = shape.Bounds.Inflate(-shape.OutlineWidth / 2);
        var radius = Math.Max(0, Math.Min(shape.Radius - (shape.OutlineWidth / 2), Math.Min(middle.Width, middle.Height) / 2));
        canvas.SetMatrix(item.Matrix.ToSkia());
        _shapePaint.Style = SKPaintStyle.Fill;
        _shapePaint.Color = Shade(shape.Fill, item);
        canvas.DrawRoundRect(middle.ToSkia(), radius, radius, _shapePaint);
        if (shape.OutlineWidth > 0)
        {
            _shapePaint.Style = SKPaintStyle.Stroke;
            _shapePaint.StrokeWidth = shape.OutlineWidth;
            _shapePaint.Color = Shade(shape.Outline, item);
            canvas.DrawRoundRect(middle.ToSkia(), radius, radius, _shapePaint);
        }
    }

    private SKColorFilter? FilterFor(Colour tint, bool grey)
    {
        if (tint == Colour.White && !grey)
        {
            return null;
        }

        if (!_filters.TryGetValue((tint, grey), out var filter))
        {
            // A full cache is emptied before the new filter is made, so the one returned is not
            // among those disposed.
            if (_filters.Count >= MostFilters)
            {
                DropFilters();
            }

            // Skia runs a blend several times as fast as a matrix.
            _filters[(tint, grey)] = filter = grey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
