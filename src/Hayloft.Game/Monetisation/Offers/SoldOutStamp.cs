namespace Hayloft.Game.Monetisation;

/// <summary>The red stamp, set askew, that an offer's picture wears once there is nothing left to sell.</summary>
public sealed class SoldOutStamp : Node
{
    public SoldOutStamp()
    {
        (Size, Rotation) = (new(290, 100), -10);
        Children.Add(
        [
            new Plate { Size = Size, Radius = 22, Colour = Palette.Paper.WithAlpha(0.92f), Outline = Palette.Red, OutlineWidth = 7 },
            new Plate { Size = Size - new Vector2(22), Radius = 13, Colour = Colour.Clear, Outline = Palette.Red, OutlineWidth = 3 },
            new Label { Term = "SpecOfferSold", Size = Size - new Vector2(44, 30), FontSize = 50, Colour = Palette.Red, Wraps = false },
        ]);
    }
}
