namespace Hayloft.Workbench;

public sealed partial class Driver
{
    private const float SlidePerFrame = 24;

    /// <summary>Raised as each touch reaches the game, for a script that plays the same touches in a real window.</summary>
    public event Action<Touch>? Touched;

    /// <summary>Whether a finger on the node's centre would land on it or on one of its children.</summary>
    public bool CanReach(Node node) =>
        node.IsActiveInScene && Stage.Bounds.Contains(node.WorldPosition)
            && (Running.Pointer.Raycast(node.WorldPosition)?.IsWithin(node) ?? false);

    /// <summary>Taps a node's centre, and fails if a player could not.</summary>
    public void Tap(Node node) => TapAt(Reach(node));

    /// <summary>Taps, then waits for the window that opens or closes.</summary>
    public void TapAndSettle(Node node)
    {
        Tap(node);
        Settle();
    }

    public void TapAt(Vector2 point) => HoldAt(point, Frame);

    public void Hold(Node node, TimeSpan time) => HoldAt(Reach(node), time);

    public void HoldAt(Vector2 point, TimeSpan time) => HoldAt(point, () => Wait(time));

    public void HoldAt(Vector2 point, Action meanwhile)
    {
        Press(point);
        meanwhile();
        Release(point);
        Step();
    }

    /// <summary>Presses at the first point, slides through the others and lifts at the last.</summary>
    public void Swipe(params Vector2[] points)
    {
        Press(points[0]);
        Step();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / (SlidePerFrame * (float)(FrameLength / Frame)));
            for (var i = 1; i <= steps; i++)
            {
                var point = Vector2.Lerp(from, to, i / steps);
                Running.Pointer.Move(point);
                Touched?.Invoke(new(TouchKind.Move, point, Machine.Uptime));
                Step();
            }
        }

        Release(points[^1]);
        Step();
    }

    /// <summary>Turns the wheel over a node; negative notches scroll down.</summary>
    public void Wheel(Node over, float notches)
    {
        var point = Reach(over);
        Running.Pointer.Wheel(point, notches);
        Touched?.Invoke(new(notches > 0 ? TouchKind.WheelUp : TouchKind.WheelDown, point, Machine.Uptime));
        Step();
    }

    /// <summary>Turns the wheel over a list until an item is in full view, and gives its row.</summary>
    public TRow ScrollTo<TRow, TItem>(ListView<TRow, TItem> list, int index) where TRow : Node, new()
    {
        Wheel(list, 10_000);
        while (list.Offset < list.MaxOffset && !(list.RowAt(index) is { } row && row.WorldBounds.Bottom <= list.WorldBounds.Bottom))
        {
            Wheel(list, -1);
        }

        return list.RowAt(index) ?? throw new GameFailedException($"{list} has no item {index}.");
    }

    public void Type(string text)
    {
        Running.Keyboard.Type(text);
        Step();
    }

    private void Press(Vector2 point)
    {
        Running.Pointer.Press(point);
        Touched?.Invoke(new(TouchKind.Press, point, Machine.Uptime));
    }

    private void Release(Vector2 point)
    {
        Running.Pointer.Release(point);
        Touched?.Invoke(new(TouchKind.Release, point, Machine.Uptime));
    }

    private Vector2 Reach(Node node) => CanReach(node) ? node.WorldPosition : throw new GameFailedException(node.IsActiveInScene
        ? $"A touch on {node} at {node.WorldPosition} lands on {Running.Pointer.Raycast(node.WorldPosition)?.ToString() ?? "nothing"}."
        : $"{node} is not on screen.");
}

public enum TouchKind
{
    Press,
    Move,
    Release,
    WheelUp,
    WheelDown,
}

/// <summary>A touch that reached the game, where on the stage, and when by the game's uptime.</summary>
public readonly record struct Touch(TouchKind Kind, Vector2 Point, TimeSpan At);
