namespace Hayloft.Engine;

internal readonly record struct Shape(Rect Bounds, float Radius, Colour Fill, Colour Outline = default, float OutlineWidth = 0);

/// <summary>One picture, or else one shape, of a frame. Two equal items put the same pixels on the surface.</summary>
internal readonly record struct DrawItem(Matrix3x2 Matrix, Colour Tint, bool IsGrey, Rect Clip, Rect Area, Picture? Picture, float RasterScale, Shape Shape)
{
    private const float Tolerance = 1e-4f;

    /// <summary>Whether a transform only moves, and scales by this much on both axes.</summary>
    public static bool IsUpright(in Matrix3x2 matrix, float scale) =>
        Math.Abs(matrix.M11 - scale) + Math.Abs(matrix.M22 - scale) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < Tolerance;

    /// <summary>Whether nothing behind the item shows anywhere in a rectangle of the surface.</summary>
    public bool Hides(Rect pixels)
    {
        if (Tint.A < 1 || !Area.Contains(pixels) || !IsUpright(Matrix, Matrix.M11))
        {
            return false;
        }

        // A third of the radius inside its bounds, a rounded rectangle is solid.
        return Picture?.IsOpaque ?? (Shape.Fill.A >= 1 && Shape.Bounds.Inflate(-1 - Shape.OutlineWidth - (Shape.Radius / 3)).Transform(Matrix).Contains(pixels));
    }
}
