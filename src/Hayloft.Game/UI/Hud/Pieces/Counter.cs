namespace Hayloft.Game.UI;

/// <summary>One of the balances along the top edge.</summary>
public sealed class Counter : Pill
{
    private const float Line = 50;
    private const float Height = 54;

    public Counter(string icon, float left, float width, bool hasButton = false)
        : base(icon, new(width, Height))
    {
        (Position, Colour, Radius) = (new(left + (width / 2), Line), Palette.Cream, 22);
        (Icon.X, Icon.Size) = (4 - (width / 2), new(64));
        var (leftRoom, rightRoom) = hasButton ? (32f, 58f) : (38f, 16f);
        (Label.Size, Label.X) = (Label.Size with { X = width - leftRoom - rightRoom }, (leftRoom - rightRoom) / 2);
        Children.Add(ButtonHolder = new() { X = (width / 2) - 24 });
    }

    /// <summary>The place for a "+" button, over the right end.</summary>
    public Node ButtonHolder { get; }
}
