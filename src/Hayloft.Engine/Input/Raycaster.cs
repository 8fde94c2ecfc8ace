namespace Hayloft.Engine;

/// <summary>Finds what the pointer is over, among its node and those below it that have no ray caster of their own.</summary>
public class Raycaster : Component
{
    /// <summary>Where several ray casters hit something, the highest order wins.</summary>
    public int SortOrder { get; init; }

    /// <summary>The front-most accepted node at a point of the stage.</summary>
    public virtual Node? Raycast(Vector2 point) => Search(Node, Node.Parent?.ToLocal(point) ?? point);

    /// <summary>Whether a node that was hit may take input. One that may not is transparent to the pointer.</summary>
    protected virtual bool Accepts(Node hit) => true;

    protected override void OnEnable() => Launch.Current.Pointer.Add(this);

    protected override void OnDisable() => Launch.Current.Pointer.Remove(this);

    private Node? Search(Node node, Vector2 inParent)
    {
        if (!node.Active || node.IgnoresPointer || (node != Node && node.Get<Raycaster>() is not null)
            || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, inverse);
        if (node.ClipsChildren && !node.Bounds.Contains(local))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], local) is { } hit)
            {
                return hit;
            }
        }

        return node.Touchable && node.Contains(local) && Accepts(node) ? node : null;
    }
}
