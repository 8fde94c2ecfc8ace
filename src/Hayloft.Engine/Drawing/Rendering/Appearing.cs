using System.Diagnostics;

namespace Hayloft.Engine;

/// <summary>
/// Keeps a node that appears whole out of the frames while its pictures are rasterised on the worker cores, so that no frame
/// pays for them: it shows once they are all there, or once it has waited as long as a player would not notice.
/// </summary>
internal sealed class Appearing(RasterCache rasters)
{
    // A window begins to open a frame or two late where the other cores are free. Where they are not, it waits on rather than
    // stop a frame to wait for them, but never so long that its opening would seem late to the tap: past that, the frame waits
    // for what is still on its way. The last frame of a finished boot screen may stand longer.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(40);
    private static readonly TimeSpan LongestSceneWait = TimeSpan.FromMilliseconds(250);

    private readonly Dictionary<Node, Entry> _nodes = [];
    private readonly List<Node> _gone = [];
    private long _frame;

    private Rect _surface;
    private Node? _scene;
    private bool _mayKeepLastFrame;

    /// <summary>
    /// Whether the frame is to be left as the last one was: the running scene is new, and waits for its pictures. Only the
    /// whole scene can be kept back that way, as the one before it has gone.
    /// </summary>
    public bool KeepsLastFrame { get; private set; }

    /// <summary>Begins a frame on a surface, under a running scene, which it keeps back only if a last frame is there to show.</summary>
    public void Begin(Rect surface, Node? scene, bool mayKeepLastFrame) =>
        (_surface, _scene, _mayKeepLastFrame, KeepsLastFrame) = (surface, scene, mayKeepLastFrame, false);

    /// <summary>Whether the node has shown since it came into the frames; what lies under it is not drawn until it has.</summary>
    public bool HasAppeared(Node node) => _nodes.TryGetValue(node, out var entry) && entry.HasAppeared;

    /// <summary>Whether the item's picture is rasterised at its scale, as much of it as shows.</summary>
    public bool IsReady(in DrawItem item) => rasters.Covers(item, _surface);

    /// <summary>Whether the node is the running scene, which has nothing of its own to show later.</summary>
    public bool IsScene(Node node) => node == _scene;

    /// <summary>Has what a node that has just appeared keeps hidden for later rasterised on the worker cores meanwhile.</summary>
    public void Prepare(List<DrawItem> hidden, int start)
    {
        if (hidden.Count > start)
        {
            _ = rasters.Ahead(hidden, start, _surface);
        }
    }

    /// <summary>Whether the node, whose items run from <paramref name="start"/> to the end, is left out of this frame.</summary>
    public bool Holds(Node node, List<DrawItem> items, int start)
    {
        if (!_nodes.TryGetValue(node, out var entry))
        {
            entry = new() { Since = Stopwatch.GetTimestamp() };
            _nodes[node] = entry;
        }

        entry.SeenAt = _frame;
        if (entry.HasAppeared)
        {
            return false;
        }

        // A first scene has no frame before it to keep meanwhile.
        var isScene = node == _scene;
        var waits = (!isScene || _mayKeepLastFrame) && rasters.Ahead(items, start, _surface);
        if (waits && Stopwatch.GetElapsedTime(entry.Since) >= (isScene ? LongestSceneWait : LongestWait))
        {
            // Rasterising again what is on its way would only take longer.
            rasters.FinishAhead();
            waits = false;
        }

        entry.HasAppeared = !waits;
        KeepsLastFrame |= waits && isScene;
        return waits;
    }

    /// <summary>Ends the frame: gives the nodes it held, and forgets those it no longer showed, to be waited for again if they come back.</summary>
    public void EndFrame(List<Node> held)
    {
        held.Clear();
        _gone.Clear();
        foreach (var (node, entry) in _nodes)
        {
            if (entry.SeenAt != _frame)
            {
                _gone.Add(node);
            }
            else if (!entry.HasAppeared)
            {
                held.Add(node);
            }
        }

        foreach (var node in _gone)
        {
            _nodes.Remove(node);
        }

        _frame++;
    }

    private sealed class Entry
    {
        public long Since { get; init; }

        public long SeenAt { get; set; }

        public bool HasAppeared { get; set; }
    }
}
