namespace Hayloft.Engine;

/// <summary>A line of an even width.</summary>
public sealed class Stroke(Colour colour, float width) : Node
{
    private StrokePicture? _picture;

    /// <summary>SVG path data, in fractions of <see cref="Node.Size"/> from the top left corner.</summary>
    public string? Path { get; set; }

    internal override void Paint(Painter painter)
    {
        if (Path is null)
        {
            return;
        }

        if (_picture is null || _picture.Path != Path || _picture.Area != Bounds)
        {
            _picture = new(Path, Bounds, colour, width);
        }

        painter.Draw(_picture);
    }
}
