/*
 * Strokes a path given in fractions, with bounds widened by the line's width so that its edges fit
 * inside.
 */
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>A line along SVG path data in fractions of an area.</summary>
internal sealed record StrokePicture(string Path, Rect Area, Colour Colour, float Width) : Picture(Area.Inflate(Width))
{
    /// <summary>
    /// The caller disposes the path. In an area 200 wide starting at 10, x = 0.5 lands at 110.
    /// </summary>
    public static SKPath Trace(string data, Rect area)
    {
        var path = SKPath.ParseSvgPathData(data);
        path.Transform(SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
        return path;
    }

    public override void Draw(SKCanvas canvas)
    {
        // Scaling the path, not the canvas, keeps the line's width even.
        using var path = Trace(Path, Area);
        using var paint = new SKPaint
        {
            Color = Colour.ToSkia(),
            IsStroke = true,
            StrokeWidth = Width,
            StrokeJoin = SKStrokeJoin.Round,
            IsAntialias = true,
        };
        canvas.DrawPath(path, paint);
    }
}
