namespace Hayloft.Game.UI;

/// <summary>The red dot that calls for attention, with "!" or a count.</summary>
public class Badge : Plate
{
    public Badge()
    {
        (Size, Colour, Radius, OutlineWidth) = (new(40), Palette.Red, 20, 3);
        Children.Add(Label);
    }

    public Label Label { get; } = new() { Text = "!", Size = new(30, 28), FontSize = 22, Wraps = false };

    public void ShowCount(int count) => Label.Text = count > 99 ? "99" : count.ToString();
}
