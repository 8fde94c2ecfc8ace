using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Draws the running launch onto a surface, touching only what has changed where the surface keeps its pixels.</summary>
public sealed class Renderer(bool forStills = false) : IDisposable
{
    private readonly Painter _painter = new() { IsExact = forStills };
    private readonly Damage _damage = new();
    private readonly RasterCache _rasters = new() { IsExact = forStills };
    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly Painter _aheadPainter = new() { IsExact = true };
    private readonly List<DrawItem> _ahead = [];
    private readonly List<Rect> _everywhere = [default];
    private List<DrawItem> _shown = [];
    private List<DrawItem> _next = [];
    private Node? _rasterisedAhead;
    private Surface? _surface;

    private ItemDrawer Drawer => field ??= new(_rasters);

    private Appearing Appearing => field ??= new(_rasters);

    private Bands Bands => field ??= new(_rasters);

    /// <summary>How many cores it may draw on at once, every one unless told. What it draws is the same however many.</summary>
    public int Cores
    {
        get;
        init => _rasters.Cores = field = Math.Clamp(value, 1, SideBySide.Cores);
    } = SideBySide.Cores;

    /// <summary>
    /// Leaves what appears whole out of the frames until the worker cores have rasterised its pictures, rather than rasterising them
    /// in the frame that shows it. A player's window does; a still must show all at once.
    /// </summary>
    public bool WaitsForPictures { get; init; }

    /// <summary>
    /// Whether pictures are still being rasterised on the other cores for a frame to come, or the last frame drew some at the
    /// scale before theirs, which the next will redraw.
    /// </summary>
    public bool IsRasterisingAhead => _rasters.IsBusyAhead || _painter.StoodIn;

    /// <summary>Whether the last frame drawn left the surface as it was, as a new scene waited for its pictures.</summary>
    public bool KeptLastFrame { get; private set; }

    /// <summary>Readies drawing on every core in the background, while the boot screen shows, rather than in a player's frame.</summary>
    public static void WarmUp() => SideBySide.WarmUp();

    /// <summary>Makes the next frame a whole one, as when the window was uncovered.</summary>
    public void Invalidate() => _surface = null;

    /// <summary>Draws a frame and gives the rectangles of pixels that it changed, if any.</summary>
    public IReadOnlyList<Rect> Draw(Surface surface)
    {
        var whole = Rect.At(Vector2.Zero, surface.Size);
        var stage = Stage.FitInto(surface.Size);
        Matrix3x2.Invert(stage, out var toStage);
        Launch.Current.View = whole.Transform(toStage);

        _rasters.TakeAhead();
        _next.Clear();
        Appearing.Begin(whole, Launch.Find<SceneManager>()?.Running, surface == _surface && _shown.Count > 0);
        _painter.Paint(Launch.Current.Root, stage, whole, _next, WaitsForPictures && !forStills ? Appearing : null);
        var ahead = Launch.Get<PicturesAhead>();
        Appearing.EndFrame(ahead.Held);
        KeptLastFrame = Appearing.KeepsLastFrame;
        if (KeptLastFrame)
        {
            RasteriseAsked(ahead.Asked, stage, whole);
            _rasters.EndFrame(_shown, surface.Size);
            return [];
        }
        _damage.Compare(_shown, _next);
        (_shown, _next) = (_next, _shown);
        if (surface != _surface || (_damage.Rects.Count > 0 && !surface.KeepsPixels))
        {
            _damage.Everything(whole);
        }

        _surface = surface;
        // A curve is smoothed a little differently where a strip's edge cuts it, and a still must be the same every time.
        if (!forStills && Bands.AreWorthIt(surface, _damage.Rects, _shown))
        {
            _rasters.Fill(_shown, _damage.Rects, whole, everyOne: true);
            Bands.Draw(surface, _damage.Rects, Cores, Redraw);
        }
        else
        {
            _rasters.Fill(_shown, _damage.Rects, whole, everyOne: false);
            foreach (var rect in _damage.Rects)
            {
                Redraw(surface.Canvas, Drawer, rect);
            }
        }

        if (!_failures.IsEmpty)
        {
            TellFailures();
        }

        surface.Flush();
        RasteriseAhead(stage, whole);
        RasteriseAsked(ahead.Asked, stage, whole);
        _rasters.EndFrame(_shown, surface.Size);
        return _damage.Rects;
    }

    public void Dispose()
    {
        Drawer.Dispose();
        Bands.Dispose();
        _rasters.Dispose();
    }

    // A scene that waits to take the running one's place has the pictures it holds already rasterised now, behind the running
    // one, so that its first frame is left only those that its start adds.
    private void RasteriseAhead(Matrix3x2 stage, Rect whole)
    {
        var waiting = Launch.Find<SceneManager>()?.Waiting;
        if (waiting is null || waiting == _rasterisedAhead)
        {
            _rasterisedAhead = waiting;
            return;
        }

        _rasterisedAhead = waiting;
        _ahead.Clear();
        _painter.Paint(waiting, stage, whole, _ahead);
        _everywhere[0] = whole;
        _rasters.Fill(_ahead, _everywhere, whole, everyOne: true);
        _ahead.Clear();
    }

    // What the game will show soon is rasterised on the worker cores while the frames go on, at the scales it will rest at.
    private void RasteriseAsked(List<Node> asked, Matrix3x2 stage, Rect whole)
    {
        foreach (var node in forStills ? [] : asked)
        {
            _ahead.Clear();
            _aheadPainter.Paint(node, (node.Parent?.WorldMatrix ?? Matrix3x2.Identity) * stage, whole, _ahead);
            _rasters.Ahead(_ahead, 0, whole);
        }

        asked.Clear();
        _ahead.Clear();
    }

    // Each strip that shows a broken item fails on it alike.
    private void TellFailures()
    {
        HashSet<string> told = [];
        while (_failures.TryDequeue(out var failure))
        {
            if (told.Add(failure.Message))
            {
                EngineConsole.Exception(failure);
            }
        }
    }

    private void Redraw(SKCanvas canvas, ItemDrawer drawer, Rect rect)
    {
        var items = CollectionsMarshal.AsSpan(_shown);
        var first = Covering(items, rect);

        canvas.Save();
        canvas.ClipRect(rect.ToSkia());
        if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            if (item.Area.Overlaps(rect))
            {
                Draw(canvas, drawer, item);
            }
        }

        canvas.Restore();
    }

    /// <summary>The topmost item that covers all of the rectangle, so that nothing under it shows; -1 if none does.</summary>
    internal static int Covering(ReadOnlySpan<DrawItem> items, Rect rect)
    {
        var first = items.Length - 1;
        while (first >= 0 && !items[first].Solid().Contains(rect))
        {
            first--;
        }

        return first;
    }

    // An item that fails is left out of the frame, and the failure logged once the frame is drawn.
    private void Draw(SKCanvas canvas, ItemDrawer drawer, in DrawItem item)
    {
        var depth = canvas.SaveCount;
        try
        {
            drawer.Draw(canvas, item);
        }
        catch (Exception exception)
        {
            _failures.Enqueue(exception);
        }

        canvas.RestoreToCount(depth);
    }
}
