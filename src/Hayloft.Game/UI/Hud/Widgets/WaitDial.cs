/*
 * Lays a spinner on a cream disc and turns the whole node a little on every Update; given a click
 * handler, it also carries a button of its own size.
 */
namespace Hayloft.Game.UI;

/// <summary>A turning disc that stands in for a window's cross during a wait.</summary>
public sealed class WaitDial : HUDButton
{
    private const float DegreesPerFrame = 100 * Time.FixedStep;

    public WaitDial(Action? clicked = null)
    {
        Size = new(78);
        Look.Children.Add([new Plate { Size = Size, Radius = Size.X, Colour = Palette.Cream }, new Sprite("icons/spinner", 56)]);
        if (clicked is not null)
        {
            var button = new Button { Size = Size, Clicked = clicked, Components = { new ButtonSound() } };
            Children.Add(button);
            UpdateInfo([null, button, null]);
        }
    }

    /// <summary>
    /// The remainder keeps the angle below 360, so it does not grow and lose precision during a
    /// long wait.
    /// </summary>
    protected override void Update() => Rotation = (Rotation + DegreesPerFrame) % 360;
}
