using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>An art that carries on past its edges: mirrored to the sides, its outermost rows drawn out above and below.</summary>
internal sealed record LandscapePicture(Art Art, Rect Bounds) : Picture(Bounds)
{
    public override bool IsOpaque => true;

    public override void Draw(SKCanvas canvas)
    {
        var tile = Art.Bounds;
        DrawEdge(canvas, tile.Top + 1, Bounds.Top - 2);
        DrawEdge(canvas, tile.Bottom - 1, Bounds.Bottom + 2);
        for (var i = MathF.Floor((Bounds.Left - tile.Left) / tile.Width); tile.Left + (i * tile.Width) < Bounds.Right; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(i * (tile.Width - 2), 0);
            canvas.Scale(i % 2 == 0 ? 1 : -1, 1, tile.Centre.X, 0);
            Art.Draw(canvas);
        }
    }

    // Stretches the row of the art at y as far as the given edge, and as wide as it has to be.
    private void DrawEdge(SKCanvas canvas, float y, float edge)
    {
        const float Stretch = 10000;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(Bounds.Left - 2, Math.Min(y, edge), Bounds.Right + 2, Math.Max(y, edge)));
        canvas.Scale(1, Stretch, 0, y);
        Art.Draw(canvas);
    }
}
