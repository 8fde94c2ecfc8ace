namespace Hayloft.Game.UI;

/// <summary>A square button over a caption, whose face says whether a setting is on. It is named after the caption's term.</summary>
public sealed class SettingsSwitch : Node
{
    private readonly UIButton _button;

    public SettingsSwitch(string term, Action clicked)
    {
        Size = new(156, 190);
        Children.Add(
        [
            _button = new UIButton { Name = term, Y = -22, Size = new(132), Clicked = clicked },
            new InkLabel { Term = term, Y = 74, Size = new(152, 40), FontSize = 26 },
        ]);
    }

    public void Show(bool isOn, Art on, Art off) => (_button.Icon, _button.Colour) = isOn ? (on, Palette.Green) : (off, Palette.Sand);
}
