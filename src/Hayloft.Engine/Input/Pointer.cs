/*
 * Turns queued presses, moves, releases and wheel turns into calls on handler nodes. Launch.Step
 * calls Dispatch once a frame, which drains the queue in order: MoveTo first brings the position
 * up to date, then GoDown, Lift or the wheel acts on it. GoDown picks the nodes for press, click
 * and drag, and these hold wherever the pointer goes, though starting a drag drops the first two.
 * The touched node is looked up afresh as the pointer or the scene moves. Ray casters join and
 * leave as they are enabled and disabled.
 */
namespace Hayloft.Engine;

/// <summary>The one finger. The host queues what it does, and each frame delivers all of it, so no click is too short.</summary>
public sealed class Pointer
{
    /// <summary>
    /// Measured in a straight line from where the press began, not from the last move.
    /// </summary>
    private const float DragThreshold = 14;

    private readonly Queue<(Gesture Gesture, Vector2 Position, float Notches)> _queue = new();
    private readonly List<Raycaster> _raycasters = [];
    private Vector2 _pressPosition;
    private Node? _touched;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private bool _isDragging;

    private enum Gesture
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The pointer went down during this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The pointer slid during this frame.</summary>
    public bool Slid { get; private set; }

    public void Press(Vector2 position) => _queue.Enqueue((Gesture.Press, position, 0));

    public void Move(Vector2 position) => _queue.Enqueue((Gesture.Move, position, 0));

    public void Release(Vector2 position) => _queue.Enqueue((Gesture.Release, position, 0));

    public void Wheel(Vector2 position, float notches) => _queue.Enqueue((Gesture.Wheel, position, notches));

    /// <summary>The node that a touch at this point would hit.</summary>
    public Node? Raycast(Vector2 point)
    {
        // The list is kept in descending SortOrder, so the first hit is the one that wins.
        foreach (var raycaster in _raycasters)
        {
            if (raycaster.Raycast(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Inserts after the last ray caster of a higher order, so a newcomer goes ahead of its equals:
    /// with orders 5, 3, 3, a new 3 lands at index 1. Where none is higher, FindLastIndex gives -1
    /// and the index is 0.
    /// </summary>
    internal void Add(Raycaster raycaster) =>
        _raycasters.Insert(_raycasters.FindLastIndex(other => other.SortOrder > raycaster.SortOrder) + 1, raycaster);

    internal void Remove(Raycaster raycaster) => _raycasters.Remove(raycaster);

    internal void Dispatch()
    {
        WentDown = Slid = false;
        while (_queue.TryDequeue(out var input))
        {
            // Done for every gesture, so a release away from the last position can still start or
            // continue a drag before Lift ends it.
            MoveTo(input.Position);
            if (input.Gesture == Gesture.Press && !IsDown)
            {
                GoDown();
            }
            else if (input.Gesture == Gesture.Release && IsDown)
            {
                Lift();
            }
            else if (input.Gesture == Gesture.Wheel)
            {
                var scrolled = Raycast(Position)?.Nearest<IWheelHandler>();
                Send<IWheelHandler, float>(scrolled, input.Notches, static (to, notches) => to.OnWheel(notches));
            }
        }

        if (IsDown)
        {
            // The scene can change under a resting finger too.
            Touch(Raycast(Position));
            Send<ITouchHandler>(_touched, static (to, touch) => to.OnPointerOver(touch));
        }
    }

    private void GoDown()
    {
        IsDown = WentDown = true;
        _pressPosition = Position;
        var hit = Raycast(Position);
        _pressed = hit?.Nearest<IPressHandler>();
        _clickable = hit?.Nearest<IClickHandler>();
        _draggable = hit?.Nearest<IDragHandler>();
        Touch(hit);
        Send<IPressHandler>(_pressed, static (to, touch) => to.OnPointerDown(touch));
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown || delta == Vector2.Zero)
        {
            return;
        }

        Slid = true;
        Touch(Raycast(position));
        // Press at (0, 0), move to (10, 0), then to (15, 0): only the second move passes the
        // threshold, and the first OnDrag carries its delta of (5, 0), not the whole 15.
        if (!_isDragging && _draggable is not null && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
            _clickable = null;
            EndPress();
        }

        if (_isDragging)
        {
            Send<IDragHandler, PointerEvent>(_draggable, new(position, delta), static (to, touch) => to.OnDrag(touch));
        }
    }

    private void Lift()
    {
        IsDown = false;
        // Looked up before any handler runs, since OnPointerUp may change the scene. After a drag
        // _clickable is null, so no click is sent even if this comes out true.
        var isClick = _clickable == Raycast(Position)?.Nearest<IClickHandler>();
        EndPress();
        Send<IClickHandler>(isClick ? _clickable : null, static (to, touch) => to.OnPointerClick(touch));
        Send<IDragHandler>(_isDragging ? _draggable : null, static (to, touch) => to.OnDragEnd(touch));
        _isDragging = false;
        _clickable = _draggable = null;
        Touch(null);
    }

    /// <summary>
    /// Clearing _pressed keeps OnPointerUp to one call per press, whether a drag or the lift ends
    /// it.
    /// </summary>
    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (to, touch) => to.OnPointerUp(touch));
        _pressed = null;
    }

    /// <summary>
    /// Compares the nearest touch handlers rather than the nodes hit, so sliding between two
    /// children of one handler causes neither exit nor enter.
    /// </summary>
    private void Touch(Node? hit)
    {
        var touched = hit?.Nearest<ITouchHandler>();
        if (touched != _touched)
        {
            Send<ITouchHandler>(_touched, static (to, touch) => to.OnPointerExit(touch));
            _touched = touched;
            Send<ITouchHandler>(touched, static (to, touch) => to.OnPointerEnter(touch));
        }
    }

    private void Send<THandler>(Node? node, Action<THandler, PointerEvent> call) where THandler : class =>
        Send(node, new PointerEvent(Position), call);

    private static void Send<THandler, TData>(Node? node, TData data, Action<THandler, TData> call) where THandler : class
    {
        if (node is null or { IsDestroyed: true })
        {
            return;
        }

        // Index -1 stands for the node itself, which gets the call before its components do.
        for (var i = -1; i < node.Components.Count; i++)
        {
            if ((i < 0 ? node : (Behaviour)node.Components[i]) is THandler handler)
            {
                EngineConsole.Guard((handler, data, call), static sent => sent.call(sent.handler, sent.data));
            }
        }
    }
}
