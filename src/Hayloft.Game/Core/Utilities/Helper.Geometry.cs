/*
 * Converts points of a node's bounds to world positions, and samples curves into lists of points.
 * Both curve builders hand Sample a formula and a test for the last point.
 */
namespace Hayloft.Game.Core;

public static partial class Helper
{
    public static Vector2 GetRectCenterWorldPos(Node node) => node.ToWorld(node.Bounds.Centre);

    public static Vector2 GetRectUpCenterWorldPos(Node node) => node.ToWorld(node.Bounds.Centre with { Y = node.Bounds.Top });

    /// <summary>Points of a quadratic curve. The last lies one step beyond the end.</summary>
    public static List<Vector2> GetBezierCurvePoints(Vector2 start, Vector2 middle, Vector2 end, float step) =>
        Sample(step, isLast: t => t > 1, t => Quadratic(start, middle, end, t));

    /// <summary>Points of an S-shaped cubic curve.</summary>
    public static List<Vector2> GetWavePath(Vector2 start, Vector2 end, float step)
    {
        var middle = (start + end) / 2;
        // The line from start to end, turned a quarter and cut to a third. From (0, 0) to (30, 0)
        // it is (0, -10), which puts the control points at (15, 10) and (15, -10).
        var swing = new Vector2(end.Y - start.Y, start.X - end.X) / 3;
        var (first, second) = (middle - swing, middle + swing);
        return Sample(step, isLast: t => t >= 1, Cubic);

        // A cubic curve is the blend of two quadratic ones over neighbouring control points.
        Vector2 Cubic(float t) => Vector2.Lerp(Quadratic(start, first, second, t), Quadratic(first, second, end, t), t);
    }

    private static Vector2 Quadratic(Vector2 start, Vector2 middle, Vector2 end, float t) =>
        (start * (1 - t) * (1 - t)) + (middle * 2 * t * (1 - t)) + (end * t * t);

    private static List<Vector2> Sample(float step, Func<float, bool> isLast, Func<float, Vector2> curve)
    {
        // With a step of zero or less, t would never reach the end and the loop would not stop.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var points = new List<Vector2>();
        float t;
        do
        {
            // Multiplying, rather than adding the step each time, keeps rounding errors from
            // piling up. With a step of 0.25, the wave ends at t = 1 after 5 points, the quadratic
            // curve at 1.25 after 6.
            t = points.Count * step;
            points.Add(curve(t));
        }
        while (!isLast(t));

        return points;
    }
}
