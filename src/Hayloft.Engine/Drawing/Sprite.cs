namespace Hayloft.Engine;

/// <summary>
/// Shows an <see cref="Engine.Art"/>, centred and as large as fits in <see cref="Node.Size"/>; at its own size if that is
/// zero.
/// </summary>
public class Sprite(Art? art = null) : Node
{
    private Picture? _picture;
    private (Art?, Vector2, Rect, string?) _pictured;

    public Sprite(string art)
        : this(Art.Load(art))
    {
    }

    /// <summary>Fits the art into a square.</summary>
    public Sprite(string art, float side)
        : this(art) => Size = new(side);

    public Art? Art { get; set; } = art;

    /// <summary>The piece of the art to show, in fractions of it.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    /// <summary>Fills <see cref="Node.Size"/> whatever the art's proportions.</summary>
    public bool Stretch { get; init; }

    /// <summary>Nine-slice: the widths of the side and of the top and bottom borders, which are not stretched.</summary>
    public Vector2 Slice { get; init; }

    /// <summary>Rounds the picture's corners off.</summary>
    public float Radius { get; init; }

    /// <summary>Cuts the picture to a shape: SVG path data, in fractions of the picture from its top left corner.</summary>
    public string? Contour { get; set; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    internal static Vector2 Fit(Vector2 size, Vector2 box) => size * Math.Min(box.X / size.X, box.Y / size.Y);

    internal override void Paint(Painter painter)
    {
        if (Art is null)
        {
            return;
        }

        if (_picture is null || _pictured != (Art, Size, Region, Contour))
        {
            var own = Art.Bounds.Portion(Region).Size;
            var shown = Size == Vector2.Zero ? own : Stretch || Slice != Vector2.Zero ? Size : Fit(own, Size);
            var whole = new ArtPicture(Art, Rect.Around(default, shown), Region, Slice, Radius);
            _picture = Contour is null ? whole : new CutPicture(whole, Contour);
            _pictured = (Art, Size, Region, Contour);
        }

        painter.Draw(_picture, Fill < 1 ? _picture.Bounds.Portion(new(0, 0, Fill, 1)) : null);
    }
}
