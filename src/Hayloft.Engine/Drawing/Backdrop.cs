namespace Hayloft.Engine;

/// <summary>
/// A landscape, drawn in stage coordinates, that fills the window whatever its shape. It is kept as one image, and while the
/// window's edge is dragged the last one is stretched over it: a new one at every size would be rasterised in every frame.
/// </summary>
public sealed class Backdrop(Art art) : Node
{
    private LandscapePicture? _picture;
    private Rect _view;
    private long _viewSince;

    public Art Art { get; set; } = art;

    internal override void Paint(Painter painter)
    {
        var view = Launch.Current.View;
        if (view != _view)
        {
            (_view, _viewSince) = (view, Time.Frame);
        }

        if (_picture?.Art != Art || (_picture.Bounds != view && Time.Frame - _viewSince >= RasterScale.FramesToRest))
        {
            _picture = new(Art, view);
        }

        if (_picture.Bounds == view)
        {
            painter.Draw(_picture);
            return;
        }

        var (from, to) = (_picture.Bounds, view);
        var stretch = Matrix3x2.CreateTranslation(-from.TopLeft) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.TopLeft);
        painter.Draw(_picture, stretch, 1);
    }
}
