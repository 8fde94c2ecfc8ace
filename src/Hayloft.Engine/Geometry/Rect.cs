/*
 * Describes an area by its four edges, from which size and centre are worked out at each call.
 * Nothing puts the edges in order, so a rectangle may be inside out, with a negative width or
 * height. Intersect relies on this, and IsEmpty detects it.
 */
namespace Hayloft.Engine;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(float Left, float Top, float Right, float Bottom)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Width => Right - Left;

    public float Height => Bottom - Top;

    public Vector2 Size => new(Width, Height);

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);

    /// <summary>
    /// Written as a negation so that a NaN edge, which fails its comparison, counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Right > Left && Bottom > Top);

    public static Rect At(Vector2 topLeft, Vector2 size) => new(topLeft.X, topLeft.Y, topLeft.X + size.X, topLeft.Y + size.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => At(centre - (size / 2), size);

    /// <summary>
    /// Points on all four edges count as inside, while Overlaps leaves out rectangles that only
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Top && point.Y <= Bottom;

    public bool Contains(Rect other) => other.Left >= Left && other.Right <= Right && other.Top >= Top && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => other.Left < Right && other.Right > Left && other.Top < Bottom && other.Bottom > Top;

    public Rect Inflate(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    /// <summary>
    /// Rectangles that lie apart give crossed edges: 0 to 2 with 5 to 9 gives Left 5 and Right 2,
    /// which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public Rect Union(Rect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public Rect RoundOut() => new(MathF.Floor(Left), MathF.Floor(Top), MathF.Ceiling(Right), MathF.Ceiling(Bottom));

    /// <summary>The piece of this rectangle that a rectangle of fractions (0 to 1) names.</summary>
    public Rect Portion(Rect fractions) => At(TopLeft + (Size * fractions.TopLeft), Size * fractions.Size);

    /// <summary>The smallest upright rectangle round the transformed one.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up how far both sides reach along each axis: a quarter turn makes 4
        // by 2 into 2 by 4.
        var size = new Vector2(
            (Math.Abs(matrix.M11) * Width) + (Math.Abs(matrix.M21) * Height),
            (Math.Abs(matrix.M12) * Width) + (Math.Abs(matrix.M22) * Height));
        return Around(Vector2.Transform(Centre, matrix), size);
    }

    public override string ToString() => $"({Left}, {Top})-({Right}, {Bottom})";
}
