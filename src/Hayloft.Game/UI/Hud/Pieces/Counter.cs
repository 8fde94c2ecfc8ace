namespace Hayloft.Game.UI;

/// <summary>One of the balances along the top edge.</summary>
public sealed class Counter : Pill
{
    private const float Line = 50;
    private const float Height = 54;

    public Counter(string icon, float left, float width, bool hasButton = false)
        : base(icon, new(width, Height))
    {
        (Position, Colour) = (new(left + (width / 2), Line), Palette.Cream);
        var buttonRoom = hasButton ? 36 : 0;
        (Label.Size, Label.X) = (Label.Size - new Vector2(buttonRoom, 0), Label.X - (buttonRoom / 2f));
        Children.Add(ButtonHolder = new() { X = (width / 2) - 24, Y = 1 });
    }

    /// <summary>The place for a "+" button, over the right end.</summary>
    public Node ButtonHolder { get; }
}
