namespace Hayloft.Engine;

/// <summary>A landscape, drawn in stage coordinates, that fills the window whatever its shape. It is kept as one image.</summary>
public sealed class Backdrop(Art art) : Node
{
    private LandscapePicture? _picture;

    public Art Art { get; set; } = art;

    internal override void Paint(Painter painter)
    {
        if (_picture?.Art != Art || _picture.Bounds != Launch.Current.View)
        {
            _picture = new(Art, Launch.Current.View);
        }

        painter.Draw(_picture);
    }
}
