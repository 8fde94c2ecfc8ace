namespace Hayloft.Game.UI;

/// <summary>A picture on a square of sky.</summary>
public sealed class IconTile : Plate
{
    public IconTile(float side, Art? art = null)
    {
        (Size, Colour, Radius, OutlineWidth) = (new(side), Palette.Sky, 18, 3);
        Children.Add(Icon = new Sprite(art) { Size = new(side * 0.8f) });
    }

    public Sprite Icon { get; }
}
