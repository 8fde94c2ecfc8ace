/*
 * Draws a coin and a price on a coloured face, laid out from the size given to the constructor: at
 * a width of 172 the coin sits at x = 28 - 86 = -58 and the text is 110 wide.
 */
namespace Hayloft.Game.Farm;

/// <summary>A price in gold: green when the player can pay it.</summary>
public sealed class PriceTag : Node
{
    private readonly ButtonFace _face = new(Palette.Stone);
    private readonly Label _price;

    public PriceTag(Vector2 size)
    {
        _face.Size = Size = size;
        Children.Add(
        [
            _face,
            new Sprite("icons/coin", 36) { Position = new(28 - (size.X / 2), _face.CentreY) },
            _price = new OutlinedLabel { Position = new(20, _face.CentreY), Size = new(size.X - 62, 38), FontSize = 26, Wraps = false },
        ]);
    }

    public Label Label => _price;

    public InfInt Amount
    {
        // Zero reads as the PriceFree text and not as a number.
        set => _price.Bind(() => value == InfInt.Zero ? Loc.Get("PriceFree") : value.ToString());
    }

    public bool IsAffordable
    {
        get;
        // Stores the flag and recolours the face together. Before the first set the flag is false
        // and the face is already Stone, so the two agree.
        set => (field, _face.Colour) = (value, value ? Palette.Green : Palette.Stone);
    }
}
