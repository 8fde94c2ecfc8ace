/*
 * Keeps recent positions of a moving point and paints a rounded bar between each neighbouring
 * pair. `Extend` appends a timed point, `Update` drops expired ones, and `Paint` narrows each bar
 * by age.
 */
namespace Hayloft.Engine;

/// <summary>A tapering streak behind a moving point.</summary>
public class Trail : Node
{
    /// <summary>
    /// Oldest first, so `Update` can stop at the first point still young enough.
    /// </summary>
    private readonly List<(Vector2 Point, double Time)> _points = [];

    public Colour Colour { get; set; } = Colour.White;

    public float Width { get; init; } = 18;

    /// <summary>Seconds until a point has faded.</summary>
    public float Lifetime { get; init; } = 0.22f;

    /// <summary>Moves the head to a point of the stage.</summary>
    public void Extend(Vector2 world) => _points.Add((ToLocal(world), Time.Elapsed));

    public void Clear() => _points.Clear();

    protected internal override void Update()
    {
        while (_points.Count > 0 && Time.Elapsed - _points[0].Time > Lifetime)
        {
            _points.RemoveAt(0);
        }
    }

    internal override void Paint(Painter painter)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var along = _points[i].Point - _points[i - 1].Point;
            // With the defaults, a point 0.11 seconds old gives half of 18, so 9.
            var width = Width * Math.Max(0, 1 - ((float)(Time.Elapsed - _points[i - 1].Time) / Lifetime));
            var placement = Compose(_points[i].Point - (along / 2), float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)), Vector2.One);
            // The extra width centres the round ends on the two points, so neighbouring bars
            // overlap at the joint.
            painter.Draw(new Shape(Rect.Around(default, new(along.Length() + width, width)), width / 2, Colour), placement);
        }
    }
}
