namespace Hayloft.Engine;

/// <summary>The pointer's place on the stage and its movement since the event before.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent touch);

    /// <summary>The press ended, wherever the pointer is by now, or turned into a drag.</summary>
    void OnPointerUp(PointerEvent touch);
}

public interface IClickHandler
{
    /// <summary>The pointer lifted over the node that it went down on.</summary>
    void OnPointerClick(PointerEvent touch);
}

/// <summary>Follows a finger: only a pressed pointer enters anything, and lifting it exits.</summary>
public interface ITouchHandler
{
    void OnPointerEnter(PointerEvent touch);

    /// <summary>Every frame between enter and exit.</summary>
    void OnPointerOver(PointerEvent touch);

    void OnPointerExit(PointerEvent touch);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent touch);

    void OnDragEnd(PointerEvent touch);
}

public interface IWheelHandler
{
    /// <summary>The wheel turned by this many notches, positive away from the user.</summary>
    void OnWheel(float notches);
}
