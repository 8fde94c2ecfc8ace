namespace Hayloft.Engine;

/// <summary>A rounded rectangle of <see cref="Node.Size"/>, its outline inside that size.</summary>
public class Box : Node
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Of the corners; anything from half the shorter side up makes a pill or a circle.</summary>
    public float Radius { get; set; }

    public Colour Outline { get; set; }

    public float OutlineWidth { get; set; }

    internal override void Paint(Painter painter) =>
        painter.Draw(new Shape(Bounds, Radius, Colour, Outline, OutlineWidth), Matrix3x2.Identity);
}
