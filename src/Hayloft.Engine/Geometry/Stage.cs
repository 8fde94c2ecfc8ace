namespace Hayloft.Engine;

/// <summary>The design space: always wholly visible, whatever the window's shape.</summary>
public static class Stage
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Rect Bounds => new(0, 0, Width, Height);

    public static Vector2 Centre => Bounds.Centre;

    /// <summary>A size that covers any window from the stage's centre, for shades and bars.</summary>
    public static Vector2 Everywhere => new(20000, 20000);

    /// <summary>The transform that fits the stage into a surface of this many pixels, centred.</summary>
    public static Matrix3x2 FitInto(Vector2 pixels)
    {
        var scale = Math.Min(pixels.X / Width, pixels.Y / Height);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round((pixels - (Bounds.Size * scale)) / 2));
    }
}
