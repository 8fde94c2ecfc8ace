namespace Hayloft.Engine;

/// <summary>The launch's random source.</summary>
public static class Rng
{
    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Launch.Current.Settings.Random;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Uniform in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    /// <summary>A vector of length 1 at a uniform angle.</summary>
    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(cos, sin);
    }
}
