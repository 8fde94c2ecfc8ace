/*
 * Turns the engine's rectangles, matrices, colours and images into Skia's types and PNG bytes.
 */
using SkiaSharp;

namespace Hayloft.Engine;

internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    /// <summary>
    /// Skia takes its matrix row by row for column vectors, so M21 comes before M12 here.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Colour colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static byte[] ToPng(this SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Clamping first keeps the cast in range; adding a half rounds, so 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    private static byte ToByte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);
}
