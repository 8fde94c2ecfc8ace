namespace Hayloft.Game.UI;

/// <summary>An amount or a timer on a capsule, its icon over the left end.</summary>
public class Pill : Plate
{
    public Pill(string icon, Vector2 size)
    {
        (Size, Radius) = (size, size.Y);
        var side = size.Y * 1.12f;
        Children.Add(
        [
            Icon = new Sprite(icon, side) { X = (size.Y * 0.32f) - (size.X / 2) },
            Label = new InkLabel
            {
                X = (side / 2) - 6, Size = new(size.X - side - 16, size.Y - 8), FontSize = size.Y * 0.54f, Wraps = false,
            },
        ]);
    }

    public Sprite Icon { get; }

    public Label Label { get; }
}
