namespace Hayloft.Engine;

/// <summary>Flattens the scene tree into a frame's list of items, in surface pixels.</summary>
internal sealed class Painter
{
    private const float Invisible = 1 / 255f;
    private const float Faint = 0.1f;

    // In stage pixels. Smaller things hide too little to be worth the search.
    private const float SmallestCover = 300;

    private List<DrawItem> _items = [];
    private Appearing? _appearing;
    private bool _dropsHidden = true;
    private Context _context;
    private Node? _node;
    private float _stageScale;

    /// <summary>Rasterise at the exact scale even in mid-animation: for stills.</summary>
    public bool IsExact { get; init; }

    /// <summary>Lists the items of a tree; with <paramref name="appearing"/>, leaves out what appears whole and is not ready yet.</summary>
    public void Paint(Node root, Matrix3x2 stage, Rect surface, List<DrawItem> items, Appearing? appearing = null)
    {
        (_items, _appearing, _dropsHidden) = (items, appearing, true);
        _stageScale = stage.M11;
        Visit(root, new(stage, Colour.White, false, surface));
    }

    public void Draw(Picture picture, Rect? crop = null)
    {
        var clip = crop?.Transform(_context.Matrix).RoundOut().Intersect(_context.Clip) ?? _context.Clip;
        Add(picture, default, Matrix3x2.Identity, Colour.White, clip);
    }

    public void Draw(Picture picture, Matrix3x2 placement, float alpha) => Draw(picture, placement, Colour.White.WithAlpha(alpha));

    public void Draw(Picture picture, Matrix3x2 placement, Colour tint) => Add(picture, default, placement, tint, _context.Clip);

    public void Draw(Shape shape, Matrix3x2 placement) => Add(null, shape, placement, Colour.White, _context.Clip);

    private void Visit(Node node, in Context parent)
    {
        var tint = parent.Tint * node.Tint * Colour.White.WithAlpha(Math.Min(node.Alpha, 1));
        var context = new Context(node.LocalMatrix * parent.Matrix, tint, parent.IsGrey || node.Greyscale, parent.Clip);
        if (context.Tint.A < Invisible || Math.Abs(context.Matrix.GetDeterminant()) < 1e-5f)
        {
            return;
        }

        // What appears whole within something else that does, a window in a new scene, waits on its own: the scene need not wait for it.
        var first = _items.Count;
        var isWhole = node.AppearsWhole && _appearing is not null;
        var dropsHidden = _dropsHidden;
        if (isWhole && !_appearing!.HasAppeared(node))
        {
            // Until it has shown, what lies under its panels is still to be drawn, should it be held back.
            _dropsHidden = false;
        }

        (_node, _context) = (node, context);
        EngineConsole.Guard(this, static painter => painter._node!.Paint(painter));
        if (node.ClipsChildren)
        {
            context = context with { Clip = node.Bounds.Transform(context.Matrix).RoundOut().Intersect(context.Clip) };
        }

        foreach (var child in node.Children)
        {
            if (child.Active)
            {
                Visit(child, context);
            }
        }

        _dropsHidden = dropsHidden;
        if (isWhole && _appearing!.Holds(node, _items, first))
        {
            _items.RemoveRange(first, _items.Count - first);
        }
    }

    private void Add(Picture? picture, Shape shape, Matrix3x2 placement, Colour tint, Rect clip)
    {
        var matrix = _context.Matrix;
        tint *= _context.Tint;
        var rasterScale = picture is null ? 0 : _node!.RasterScale.Choose(matrix, _stageScale, IsExact);
        if (picture is not null && !IsExact && tint.A < Faint && Rasteriser.IsLarge(Rasteriser.PixelsOf(picture, rasterScale)))
        {
            // A large picture that barely shows yet, as a splash fades in, is drawn from a raster of a quarter the size: the
            // whole one is rasterised on a later frame, when the first has less to do.
            rasterScale /= 4;
        }

        if (picture is not null && DrawItem.IsUpright(matrix, rasterScale))
        {
            // On whole pixels the raster is copied, not resampled: sharper and far cheaper.
            matrix.Translation = Vector2.Round(matrix.Translation);
        }

        matrix = placement * matrix;
        var area = (picture?.Bounds ?? shape.Bounds).Transform(matrix).Inflate(2).RoundOut().Intersect(clip);
        if (tint.A >= Invisible && !area.IsEmpty)
        {
            var item = new DrawItem(matrix, tint, _context.IsGrey, clip, area, picture, rasterScale, shape);
            DropHidden(item.Solid());
            _items.Add(item);
        }
    }

    // What moves behind a window's panel must not cause a redraw.
    private void DropHidden(Rect cover)
    {
        if (!_dropsHidden || Math.Min(cover.Width, cover.Height) < SmallestCover * _stageScale)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (!cover.Contains(_items[i].Area))
            {
                _items[kept++] = _items[i];
            }
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    private readonly record struct Context(Matrix3x2 Matrix, Colour Tint, bool IsGrey, Rect Clip);
}
