namespace Hayloft.Game.UI;

/// <summary>A card on the wooden bar that says what a touch on a plot does in this mode.</summary>
public sealed class ModeTip : Card
{
    public ModeTip(string icon, string term, float left, float right)
    {
        (Name, Active, Colour) = (term, false, Palette.Cream);
        (Size, Position) = (new(right - left, 104), new((left + right) / 2, 1200));
        Children.Add(
        [
            new Sprite(icon, 68) { X = 52 - (Size.X / 2) },
            new InkLabel { Term = term, X = 40, Size = new(Size.X - 116, 88), FontSize = 25 },
        ]);
    }

    protected override void OnEnable()
    {
        // After the buttons that stood here have faded.
        this.KillTweens();
        Alpha = 0;
        this.Animate(0.15f).FadeTo(1, 0.2f);
    }
}
