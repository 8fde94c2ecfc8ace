/*
 * Places children along one axis, given as a unit vector by Row or Column, and sets its own size
 * to fit them. A change of children or of Spacing runs the layout again.
 */
namespace Hayloft.Engine;

/// <summary>Lines its active children up by their sizes, centred on itself, and takes the size they need.</summary>
public abstract class Line(Vector2 axis) : Node
{
    public float Spacing
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    protected override void OnChildrenChanged()
    {
        var shown = Children.Items.FindAll(child => child.Active);
        var across = Vector2.One - axis;
        // Three children 100 wide with a Spacing of 10 need 320: the cursor starts at -160 and the
        // centres fall at -110, 0 and 110.
        var length = shown.Sum(child => Vector2.Dot(child.Size, axis)) + (Spacing * Math.Max(0, shown.Count - 1));
        var (cursor, thickness) = (-length / 2, 0f);
        foreach (var child in shown)
        {
            var extent = Vector2.Dot(child.Size, axis);
            // Only the coordinate along the axis is replaced; the other stays as the child had it.
            child.Position = (child.Position * across) + (axis * (cursor + (extent / 2)));
            cursor += extent + Spacing;
            thickness = Math.Max(thickness, Vector2.Dot(child.Size, across));
        }

        Size = (axis * length) + (across * thickness);
    }
}

public class Row() : Line(Vector2.UnitX);

public class Column() : Line(Vector2.UnitY);
