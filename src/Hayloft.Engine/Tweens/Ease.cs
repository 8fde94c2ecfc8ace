namespace Hayloft.Engine;

public enum Ease
{
    /// <summary>The default.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    InCubic,
    OutCubic,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Holds the start value, then jumps at the end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the value has come after the share <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.Step => 0,
        _ => t,
    };

    // The fall and three ever smaller hops, each a parabola round its peak.
    private static float Bounce(float t)
    {
        var (peak, depth) = t switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - depth + ((t - peak) * (t - peak));
    }
}
