/*
 * Draws a picture inside an outline of 3: a side of 80 leaves 74 for it, and its corner radius
 * shrinks from 18 to 15 to match.
 */
namespace Hayloft.Game.Social;

/// <summary>A person's picture in a frame.</summary>
public sealed class Portrait : Plate
{
    private readonly Sprite _picture;

    public Portrait(float side)
    {
        (Size, Colour, Radius, OutlineWidth) = (new(side), Palette.Sky, 18, 3);
        Children.Add(_picture = new Sprite { Size = new(side - (2 * OutlineWidth)), Radius = Radius - OutlineWidth });
    }

    public Art? Art
    {
        get => _picture.Art;
        set => _picture.Art = value;
    }
}
