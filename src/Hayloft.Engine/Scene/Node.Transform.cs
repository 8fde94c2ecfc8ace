namespace Hayloft.Engine;

public partial class Node
{
    internal RasterScale RasterScale;

    /// <summary>Where the node's centre lies, from its parent's centre.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Position.Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(Position.X, value);
    }

    /// <summary>The box round the centre that the node draws in, is touched in and takes up in a stack.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnResized();
                Parent?.OnChildrenChanged();
            }
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Draws the node and all below it without colour.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Cuts the children off at <see cref="Size"/>, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer can hit the node. Events go to the nearest handler from the hit node upwards.</summary>
    public bool Touchable { get; set; }

    /// <summary>Makes the node and all below it transparent to the pointer.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// Shows all at once: until every picture of it is rasterised, on the worker cores, it is left out of the frames and its
    /// tweens wait, for a few frames at most.
    /// </summary>
    public bool AppearsWhole { get; set; }

    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The centre in stage coordinates.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix => Compose(Position, Rotation, Scale);

    /// <summary>Sets both axes of <see cref="Scale"/>.</summary>
    public void SetScale(float scale) => Scale = new(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A stage point in this node's coordinates; the centre while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Whether a point in the node's own coordinates hits it.</summary>
    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    protected virtual void OnResized()
    {
    }

    /// <summary>Adds what the node itself shows to the frame. Its children are painted after it.</summary>
    internal virtual void Paint(Painter painter)
    {
    }

    internal static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
