using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>What lies inside a contour, which is SVG path data in fractions of the picture.</summary>
internal sealed record CutPicture(Picture Whole, string Contour) : Picture(Whole.Bounds)
{
    public override void Draw(SKCanvas canvas)
    {
        using var path = StrokePicture.Trace(Contour, Bounds);
        canvas.ClipPath(path, antialias: true);
        Whole.Draw(canvas);
    }
}
