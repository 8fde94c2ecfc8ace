namespace Hayloft.Game.Progression;

/// <summary>The shape of one part of a square picture. Its areas are in fractions of the picture.</summary>
public readonly record struct JigsawPiece(int Part, int PartsCount)
{
    private const float KnobHeight = 0.25f;

    // Clockwise from the top.
    private static readonly Vector2[] Sides = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    // A side with a knob, as (along, out) from its middle: where the neck starts, then four cubic curves.
    private static readonly Vector2[] Knob =
    [
        new(-0.14f, 0),
        new(-0.05f, 0), new(-0.06f, 0.05f), new(-0.1f, 0.09f),
        new(-0.16f, 0.16f), new(-0.1f, KnobHeight), new(0, KnobHeight),
        new(0.1f, KnobHeight), new(0.16f, 0.16f), new(0.1f, 0.09f),
        new(0.06f, 0.05f), new(0.05f, 0), new(0.14f, 0),
    ];

    /// <summary>The square that the piece would be without knobs and sockets.</summary>
    public Rect Cell => Rect.At(Place / Columns, Vector2.One / Columns);

    /// <summary>The cell and the knobs.</summary>
    public Rect Bounds => Cell.Portion(new(-Reach(Sides[3]), -Reach(Sides[0]), 1 + Reach(Sides[1]), 1 + Reach(Sides[2])));

    /// <summary>SVG path data, in fractions of <see cref="Bounds"/>.</summary>
    public string Contour => Trace(Bounds);

    private int Columns => Math.Max(1, (int)Math.Sqrt(PartsCount));

    private Vector2 Place => new(Part % Columns, Part / Columns);

    /// <summary>The contours of all the pieces, in fractions of the picture.</summary>
    public static string Seams(int partsCount) =>
        string.Concat(Enumerable.Range(0, partsCount).Select(part => new JigsawPiece(part, partsCount).Trace(Rect.Unit)));

    /// <summary>1 for a knob, -1 for a socket, 0 at the picture's edge. Pieces alternate like a chessboard, so neighbours fit.</summary>
    private int Bulge(Vector2 side)
    {
        var neighbour = Place + side;
        var isEdge = Math.Min(neighbour.X, neighbour.Y) < 0 || Math.Max(neighbour.X, neighbour.Y) >= Columns;
        return isEdge ? 0 : ((Place.X + Place.Y) % 2 == 0) == (side.Y == 0) ? 1 : -1;
    }

    private float Reach(Vector2 side) => Math.Max(0, Bulge(side)) * KnobHeight;

    private string Trace(Rect frame)
    {
        var cell = Cell;
        string Point(Vector2 side, Vector2 onSide)
        {
            var fromCentre = (new Vector2(-side.Y, side.X) * onSide.X) + (side * (0.5f + onSide.Y));
            var point = (cell.Centre + (fromCentre * cell.Size) - new Vector2(frame.Left, frame.Top)) / frame.Size;
            return FormattableString.Invariant($"{point.X:0.####} {point.Y:0.####}");
        }

        var path = "M" + Point(Sides[0], new(-0.5f, 0));
        foreach (var side in Sides)
        {
            var bulge = new Vector2(1, Bulge(side));
            var points = Array.ConvertAll(Knob, point => Point(side, point * bulge));
            path += $"L{points[0]}C{string.Join(' ', points[1..])}L{Point(side, new(0.5f, 0))}";
        }

        return path + "Z";
    }
}
