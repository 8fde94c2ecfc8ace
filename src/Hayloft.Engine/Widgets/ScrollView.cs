/*
 * Moves a content node under a clipped window and draws a thumb that shows the place. Drag, wheel,
 * resize and a new content height all end in ScrollTo, which clamps the offset, places content and
 * thumb, and then calls OnScrolled for subclasses. Drags also gather a distance that Update turns
 * into a speed, and Update spends that speed as a fling after the drag ends.
 */
namespace Hayloft.Engine;

/// <summary>Scrolls <see cref="Content"/> up and down within its size, by drag, fling and wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 110;
    private const float Friction = 4;
    private const float ThumbWidth = 6;

    private readonly Box _thumb = new() { Radius = ThumbWidth, Colour = new(0.29f, 0.17f, 0.1f, 0.35f) };
    private float _velocity;
    private float _dragged;
    private bool _isDragging;

    public ScrollView()
    {
        Touchable = ClipsChildren = true;
        Children.Add([Content, _thumb]);
    }

    /// <summary>Its origin is the middle of the top edge of what is scrolled.</summary>
    public Node Content { get; } = new() { Name = "Content" };

    public float ContentHeight
    {
        get;
        set
        {
            field = value;
            // A shorter content can leave the old offset past its end, so it is clamped again.
            ScrollTo(Offset);
        }
    }

    /// <summary>Pixels scrolled from the top.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, ContentHeight - Size.Y);

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        Content.Y = (-Size.Y / 2) - Offset;
        _thumb.Active = MaxOffset > 0;
        if (_thumb.Active)
        {
            // A height of 500 over content of 1000 gives a thumb of 250, whose centre runs from
            // -125 to 125. The thumb is active only when MaxOffset is above 0, which keeps both
            // divisions from a zero divisor.
            _thumb.Size = new(ThumbWidth, Math.Max(40, Size.Y * Size.Y / ContentHeight));
            _thumb.Position = new((Size.X - ThumbWidth) / 2, (Size.Y - _thumb.Size.Y) * ((Offset / MaxOffset) - 0.5f));
        }

        OnScrolled();
    }

    public void OnDrag(PointerEvent touch)
    {
        _isDragging = true;
        // Several drag events can come before one Update, so their distances add up here until it
        // reads and clears them.
        _dragged -= touch.Delta.Y;
        ScrollTo(Offset - touch.Delta.Y);
    }

    public void OnDragEnd(PointerEvent touch) => (_isDragging, _dragged) = (false, 0);

    public void OnWheel(float notches)
    {
        _velocity = 0;
        ScrollTo(Offset - (notches * PixelsPerNotch));
    }

    protected virtual void OnScrolled()
    {
    }

    protected override void OnResized() => ScrollTo(Offset);

    protected override void OnDisable() => (_isDragging, _velocity) = (false, 0);

    protected internal override void Update()
    {
        if (_isDragging && Time.Delta > 0)
        {
            // Moves 40 % of the way to the latest speed, so that one uneven frame does not decide
            // the fling.
            _velocity = float.Lerp(_velocity, _dragged / Time.Delta, 0.4f);
            _dragged = 0;
        }
        else if (Launch.Current.Pointer.WentDown || Math.Abs(_velocity) < 20)
        {
            _velocity = 0;
        }
        else
        {
            ScrollTo(Offset + (_velocity * Time.Delta));
            _velocity *= MathF.Exp(-Friction * Time.Delta);
        }
    }
}
