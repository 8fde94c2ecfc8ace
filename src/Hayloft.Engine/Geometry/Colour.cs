/*
 * Holds a colour as four floats that arithmetic may carry outside 0 to 1, since nothing here
 * clamps them.
 */
using System.Globalization;

namespace Hayloft.Engine;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    /// <summary>
    /// All four parts are 0: default passes over the constructor, and with it the opacity of 1.
    /// </summary>
    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#rrggbb".</summary>
    public static Colour Parse(string text) => Hex(int.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber));

    /// <summary>
    /// A t outside 0 to 1 runs on past a or b.
    /// </summary>
    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
