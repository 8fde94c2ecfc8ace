/*
 * Draws part of an art into a rectangle by nine-slicing: each axis is cut into bands, and each
 * pairing of a horizontal with a vertical band becomes a patch with its own scale. With a slice of
 * 10, a source 100 wide and bounds 300 wide, the ends keep their 10 and the middle 80 stretches to
 * 280.
 */
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>A region of an <see cref="Art"/> stretched over the bounds, its border unstretched and its corners rounded if asked.</summary>
internal sealed record ArtPicture(Art Art, Rect Bounds, Rect Region, Vector2 Slice, float Radius) : Picture(Bounds)
{
    public override void Draw(SKCanvas canvas)
    {
        // Set before any patch, so the rounding holds for them all.
        if (Radius > 0)
        {
            using var rounded = new SKRoundRect(Bounds.ToSkia(), Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        var source = Art.Bounds.Portion(Region);
        foreach (var (fromX, toX) in Bands(source.Left, source.Right, Bounds.Left, Bounds.Right, Slice.X))
        {
            foreach (var (fromY, toY) in Bands(source.Top, source.Bottom, Bounds.Top, Bounds.Bottom, Slice.Y))
            {
                DrawPatch(canvas, new(fromX.X, fromY.X, fromX.Y, fromY.Y), new(toX.X, toY.X, toX.Y, toY.Y));
            }
        }
    }

    // The stretches of one axis, as (start, end) in the art and in the bounds.
    private static (Vector2 From, Vector2 To)[] Bands(float start, float end, float toStart, float toEnd, float border) => border <= 0
        ? [(new(start, end), new(toStart, toEnd))]
        : [
            (new(start, start + border), new(toStart, toStart + border)),
            (new(start + border, end - border), new(toStart + border, toEnd - border)),
            (new(end - border, end), new(toEnd - border, toEnd)),
        ];

    private void DrawPatch(SKCanvas canvas, Rect from, Rect to)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Slice != Vector2.Zero)
        {
            // Each patch draws the whole art, so without this clip it would paint over its
            // neighbours.
            canvas.ClipRect(to.ToSkia());
        }

        // Applied to the art in reverse: its corner goes to the origin, is scaled there, then
        // moves to the target.
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        Art.Draw(canvas);
    }
}
