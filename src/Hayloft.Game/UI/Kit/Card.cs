namespace Hayloft.Game.UI;

/// <summary>A paper row or tile with a soft shadow, for lists.</summary>
public class Card : Node
{
    private readonly Box _shadow = new() { Y = 5, Radius = 22, Colour = Palette.Sand.WithAlpha(0.7f) };
    private readonly Plate _plate = new();

    public Card() => Children.Add([_shadow, _plate]);

    public Colour Colour
    {
        get => _plate.Colour;
        set => _plate.Colour = value;
    }

    protected override void OnResized() => _shadow.Size = _plate.Size = Size;
}
