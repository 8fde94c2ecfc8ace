/*
 * Draws progress as a rounded, glossy fill in a dark track; a new Fill and a new size both go
 * through OnResized, which lays out the fill and gloss again.
 */
namespace Hayloft.Game.UI;

/// <summary>A progress bar.</summary>
public sealed class Bar : Plate
{
    private readonly Box _fill = new() { Colour = Palette.Green, Radius = 100 };
    private readonly Box _gloss = new() { Colour = Colour.White.WithAlpha(0.35f), Radius = 100 };

    public Bar()
    {
        (Colour, Radius) = (Palette.DarkWood, 100);
        _fill.Children.Add(_gloss);
        Children.Add(_fill);
    }

    /// <summary>0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            // NaN, as from 0 / 0, would pass through Clamp, so it counts as empty.
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            OnResized();
        }
    }

    public Colour FillColour
    {
        get => _fill.Colour;
        set => _fill.Colour = value;
    }

    protected override void OnResized()
    {
        // Whole pixels, so that a slow bar is not redrawn on every frame.
        var room = Size - new Vector2(2 * OutlineWidth);
        // The fill is at least as wide as the room is high, which keeps its ends round: in a room
        // of 200 by 20, a Fill of 0.5 gives 110. At 0 it would still be 20 wide, so alpha hides
        // it.
        var width = MathF.Round(float.Lerp(room.Y, room.X, Fill));
        (_fill.Size, _fill.X, _fill.Alpha) = (new(width, room.Y), (width - room.X) / 2, Fill > 0 ? 1 : 0);
        (_gloss.Size, _gloss.Y) = (new(width - (room.Y * 0.6f), room.Y * 0.28f), room.Y * -0.22f);
    }
}
