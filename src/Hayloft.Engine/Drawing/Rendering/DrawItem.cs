namespace Hayloft.Engine;

internal readonly record struct Shape(Rect Bounds, float Radius, Colour Fill, Colour Outline = default, float OutlineWidth = 0);

/// <summary>One picture, or else one shape, of a frame. Two equal items put the same pixels on the surface.</summary>
internal readonly record struct DrawItem(
    Matrix3x2 Matrix, Colour Tint, bool IsGrey, Rect Clip, Rect Area, Picture? Picture, float RasterScale, Shape Shape)
{
    private const float Tolerance = 1e-4f;

    /// <summary>Whether a transform only moves, and scales by this much on both axes.</summary>
    public static bool IsUpright(in Matrix3x2 matrix, float scale) =>
        Math.Abs(matrix.M11 - scale) + Math.Abs(matrix.M22 - scale) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < Tolerance;

    /// <summary>The pixels in which nothing behind the item shows; empty for most items.</summary>
    public Rect Solid()
    {
        if (Tint.A < 1 || !(Picture?.IsOpaque ?? Shape.Fill.A >= 1) || !IsUpright(Matrix, Matrix.M11))
        {
            return default;
        }

        // A third of the radius inside its bounds, a rounded rectangle is solid.
        var inside = Picture?.Bounds ?? Shape.Bounds.Inflate(-Shape.OutlineWidth - (Shape.Radius / 3));
        return inside.IsEmpty ? default : inside.Transform(Matrix).Inflate(Picture is null ? -1 : 0.5f).Intersect(Area);
    }

    // Every item of every frame is hashed, so only by the one member that is cheap and tells nearly all of them apart.
    public override int GetHashCode() => Area.GetHashCode();
}
