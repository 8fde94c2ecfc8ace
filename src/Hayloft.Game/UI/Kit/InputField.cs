/*
 * Puts a left-aligned, single-line label on a white plate, 16 units in from the sides and 6 from
 * top and bottom.
 */
namespace Hayloft.Game.UI;

public sealed class InputField : TextInput
{
    public InputField(Vector2 size)
        : base(new InkLabel { Size = size - new Vector2(32, 12), Align = TextAlign.Left, Wraps = false })
    {
        Size = size;
        Children.Add([new Plate { Size = size, Radius = 14, Colour = Colour.White }, Label]);
    }
}
