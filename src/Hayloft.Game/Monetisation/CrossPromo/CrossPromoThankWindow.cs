/*
 * Thanks the player for an installed game by showing the number of boxes earned. The constructor
 * builds the fixed layout, and InitWindow fills in the number and starts the confetti. The window
 * only displays the reward and does not grant it.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Shows the boxes that installing our other game has earned.</summary>
public sealed class CrossPromoThankWindow : BaseWindow
{
    private readonly Confetti _confetti = new() { Y = -150 };

    private readonly Label _boxes =
        new OutlinedLabel { Position = new(110, -40), Size = new(170, 84), FontSize = 68, OutlineWidth = 6, Colour = Palette.Gold };

    public CrossPromoThankWindow()
    {
        Frame("CrossPromoThankTitle", new(580, 620));
        Content.Children.Add(
        [
            new Rays(380) { Y = -115, Tint = Palette.Gold },
            new Sprite("boxes/common", 220) { Y = -120 },
            _boxes,
            new InkLabel { Term = "CrossPromoThankDesc", Y = 100, Size = new(510, 130) },
            new UIButton { Term = "ButtonOk", Y = 234, Clicked = HideWindow },
            _confetti,
        ]);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CrossPromoThankWindow;

    public override void InitWindow()
    {
        // Read here and not in the constructor, so the label follows the configuration each time
        // the window is initialised; a boxCount of 3 shows "+3".
        _boxes.Text = $"+{GameConfig.Instance.crossPromo.boxCount}";
        _confetti.Play();
    }
}
