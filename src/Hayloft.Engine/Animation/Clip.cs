/*
 * Holds keyframed bone movement and works out its value at any moment. A `Track` samples its
 * channels separately and combines them into a matrix and an opacity for one bone. Sampling keeps
 * no state, so times may be asked for in any order.
 */
namespace Hayloft.Engine;

/// <summary>Keyframed movement of a drawing's bones, by bone name.</summary>
internal sealed record Clip(string Name, float Duration, Dictionary<string, Track> Tracks, (float Time, string Name)[] Events);

internal readonly record struct Key(float Time, float Value, Ease Ease);

/// <summary>The keys of one bone. A channel without keys stays at rest.</summary>
internal sealed record Track(Key[] X, Key[] Y, Key[] Rotate, Key[] Scale, Key[] ScaleX, Key[] ScaleY, Key[] Alpha)
{
    public Matrix3x2 MatrixAt(float time, Vector2 pivot)
    {
        var offset = new Vector2(Sample(X, time, 0), Sample(Y, time, 0));
        var scale = new Vector2(Sample(ScaleX, time, 1), Sample(ScaleY, time, 1)) * Sample(Scale, time, 1);
        // Moves the pivot to the origin first, so that the bone turns and scales about its pivot.
        return Matrix3x2.CreateTranslation(-pivot) * Node.Compose(pivot + offset, Sample(Rotate, time, 0), scale);
    }

    public float AlphaAt(float time, float rest) => Sample(Alpha, time, rest);

    /// <summary>
    /// Needs keys in ascending time. The last value holds after the last key.
    /// </summary>
    private static float Sample(Key[] keys, float time, float rest)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                // Before the first key both ends are that key; the equal values then bypass the
                // share, which divided by zero.
                var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
                var share = (time - from.Time) / (to.Time - from.Time);
                return from.Value == to.Value ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.Apply(share));
            }
        }

        return keys.Length > 0 ? keys[^1].Value : rest;
    }
}
