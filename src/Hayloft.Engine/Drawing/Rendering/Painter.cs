namespace Hayloft.Engine;

/// <summary>Flattens the scene tree into a frame's list of items, in surface pixels.</summary>
internal sealed class Painter
{
    private const float Invisible = 1 / 255f;
    private const float Faint = 0.1f;

    // In stage pixels. Smaller things hide too little to be worth the search.
    private const float SmallestCover = 300;

    // The pictures of what is hidden, scaled or faded to nothing, within something that appears whole: rasterised ahead
    // once it has appeared, so that they are there when it shows them, as a box bursts open or a result pops in.
    private readonly List<DrawItem> _latent = [];

    // The pictures come to rest at a new scale, to be rasterised at it on the worker cores: until they are, they are drawn
    // from their rasters at the scale before, resampled as in motion, and the frame that changes over redraws them sharp.
    private readonly List<DrawItem> _rescaled = [];
    private bool _standsIn;
    private List<DrawItem> _items = [];
    private Appearing? _appearing;
    private int _waitingWhole;
    private bool _dropsHidden = true;
    private Context _context;
    private Node? _node;
    private float _stageScale;

    /// <summary>Whether the last tree painted had pictures drawn at the scale before theirs, for want of their rasters.</summary>
    public bool StoodIn { get; private set; }

    /// <summary>Rasterise at the exact scale even in mid-animation: for stills.</summary>
    public bool IsExact { get; init; }

    /// <summary>Lists the items of a tree; with <paramref name="appearing"/>, leaves out what appears whole and is not ready yet.</summary>
    public void Paint(Node root, Matrix3x2 stage, Rect surface, List<DrawItem> items, Appearing? appearing = null)
    {
        (_items, _appearing, _dropsHidden, _waitingWhole) = (items, appearing, true, 0);
        _stageScale = stage.M11;
        _latent.Clear();
        Visit(root, new(stage, Colour.White, false, surface));
        StoodIn = _rescaled.Count > 0;
        if (StoodIn)
        {
            _appearing!.Prepare(_rescaled, 0);
            _rescaled.Clear();
        }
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
            if (_waitingWhole > 0)
            {
                VisitHidden(node, parent);
            }

            return;
        }

        // What appears whole within something else that does, a window in a new scene, waits on its own: the scene need not wait for it.
        var first = _items.Count;
        var latentFirst = _latent.Count;
        var isWhole = node.AppearsWhole && _appearing is not null && _items != _latent;
        var dropsHidden = _dropsHidden;
        var isWaiting = isWhole && !_appearing!.HasAppeared(node);
        var keepsHidden = isWaiting && !_appearing!.IsScene(node) ? 1 : 0;
        if (isWaiting)
        {
            // Until it has shown, what lies under its panels is still to be drawn, should it be held back.
            _dropsHidden = false;
        }

        _waitingWhole += keepsHidden;

        PaintItself(node, context);
        VisitChildren(node, context);

        _dropsHidden = dropsHidden;
        _waitingWhole -= keepsHidden;

        if (isWhole && _appearing!.Holds(node, _items, first))
        {
            _items.RemoveRange(first, _items.Count - first);
        }
        else if (isWaiting)
        {
            _appearing!.Prepare(_latent, latentFirst);
        }

        if (isWaiting)
        {
            _latent.RemoveRange(latentFirst, _latent.Count - latentFirst);
        }
    }

    // Paints a hidden node as it will rest once shown: whole, and at its parent's scale if it is scaled to nothing.
    private void VisitHidden(Node node, in Context parent)
    {
        var scale = Math.Abs(node.Scale.X * node.Scale.Y) < 1e-5f ? Vector2.One : node.Scale;
        var tint = parent.Tint.WithAlpha(1) * node.Tint;
        var context = new Context(Node.Compose(node.Position, node.Rotation, scale) * parent.Matrix, tint, parent.IsGrey || node.Greyscale, parent.Clip);
        if (Math.Abs(context.Matrix.GetDeterminant()) < 1e-5f)
        {
            return;
        }

        var items = _items;
        _items = _latent;
        PaintItself(node, context);
        VisitChildren(node, context);

        _items = items;
    }

    private void VisitChildren(Node node, Context context)
    {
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
    }

    private void PaintItself(Node node, in Context context)
    {
        (_node, _context, _standsIn) = (node, context, false);
        EngineConsole.Guard(this, static painter => painter._node!.Paint(painter));
        if (!_standsIn)
        {
            node.RasterScale.Settle();
        }
    }

    private void Add(Picture? picture, Shape shape, Matrix3x2 placement, Colour tint, Rect clip)
    {
        var matrix = _context.Matrix;
        tint *= _context.Tint;
        var rasterScale = picture is null ? 0 : _node!.RasterScale.Choose(matrix, _stageScale, IsExact);
        if (picture is not null && _appearing is not null && StandsIn(picture, placement * matrix, clip, ref rasterScale))
        {
            _standsIn = true;
        }
        else if (picture is not null && !IsExact && tint.A < Faint && Rasteriser.IsLarge(Rasteriser.PixelsOf(picture, rasterScale)))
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

    // Whether a picture is drawn at the scale it was drawn at before, as its raster at the one chosen now is still to come.
    private bool StandsIn(Picture picture, in Matrix3x2 matrix, Rect clip, ref float rasterScale)
    {
        var drawn = _node!.RasterScale.Drawn;
        if (drawn == 0 || drawn == rasterScale)
        {
            return false;
        }

        var wanted = new DrawItem(matrix, Colour.White, false, clip, default, picture, rasterScale, default);
        if (_appearing!.IsReady(wanted) || !_appearing.IsReady(wanted with { RasterScale = drawn }))
        {
            return false;
        }

        _rescaled.Add(wanted);
        rasterScale = drawn;
        return true;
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
