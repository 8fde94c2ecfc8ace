namespace Hayloft.Game.UI;

/// <summary>Lets a window's button come and go as the HUD's do. It takes the button's place.</summary>
public sealed class PoppingButton : HUDButton
{
    public PoppingButton(UIButton button)
    {
        (Size, Position, button.Position) = (button.Size, button.Position, Vector2.Zero);
        Look.Children.Add(Button = button);
        UpdateInfo([null, button, null]);
    }

    public UIButton Button { get; }

    protected override void PlayShowAnimation()
    {
        base.PlayShowAnimation();

        // Else it would pop in grey.
        interactable = true;
    }

    // The button squashes by itself.
    protected override void OnOnPointerDown()
    {
    }

    protected override void OnOnPointerUp()
    {
    }
}
