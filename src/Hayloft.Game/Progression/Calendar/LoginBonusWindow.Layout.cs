/*
 * Builds the window's nodes once, in the constructor: a panel for the next day, the tiles and the
 * button, stacked in a column, and the confetti. ShowNext and UpdateGetButton fill the fields kept
 * here, so the panel and the button have no texts until InitWindow has run.
 */
namespace Hayloft.Game.Progression;

public sealed partial class LoginBonusWindow
{
    /// <summary>
    /// Four weeks, or 28 days, show without scrolling.
    /// </summary>
    private readonly LoginBonusListView _bonusesListView = new(weeks: 4);
    private readonly UIButton _getBonusButton;
    private readonly Sprite _nextIcon;
    private readonly Label _nextTitle;
    private readonly Label _nextText;
    private readonly Node _rays;
    private readonly Particles _confetti = new Confetti { Y = -300 };

    public LoginBonusWindow()
    {
        Fades = true;
        Frame("LoginBonusTitle", new(640, 890));
        Content.Children.Add(
        [
            new Column
            {
                // The three rows and two gaps take 210 + 516 + 96 + 20 = 842 of the frame's 890,
                // so a fifth week on show needs a taller frame.
                Spacing = 10,
                Children =
                {
                    new Plate
                    {
                        // The clipping node inside is 602 by 202, so the rays are cut off short of
                        // the plate's edge.
                        Size = new(610, 210),
                        Colour = Palette.Water,
                        Children =
                        {
                            new Node { Size = new(602, 202), ClipsChildren = true, Children = { (_rays = new Rays(340) { X = -180 }) } },
                            new Sprite("fx/glow", 200) { X = -180 },
                            (_nextIcon = new Sprite { X = -180, Size = new(164) }),
                            (_nextTitle = new OutlinedLabel { Position = new(105, -46), Size = new(350, 60), FontSize = 38 }),
                            new Plate
                            {
                                Position = new(105, 36),
                                Size = new(350, 88),
                                Children = { (_nextText = new InkLabel { Size = new(322, 72), FontSize = 30 }) },
                            },
                        },
                    },
                    _bonusesListView,
                    (_getBonusButton = new UIButton { Size = new(420, 96), Clicked = OnGetBonus }),
                },
            },
            _confetti,
        ]);
    }
}
