/*
 * Lays out the harvest window, whose two states take up the same space. The timer and the ready
 * text share Y 208, and the two buttons share Y 312, so ShowWaiting must switch both pairs
 * together. The constructor hides neither state; InitWindow makes the first choice.
 */
namespace Hayloft.Game.Farm;

public sealed partial class CollectCropWindow
{
    private readonly Label _seedsAmountText;
    private readonly Label _timerText;
    private readonly Node _timer;
    private readonly Node _readyText;
    private readonly UIButton _skipTimerButton;
    private readonly UIButton _collectButton;

    public CollectCropWindow()
    {
        // An ordinary local name here: C# reads yield as a keyword only before return or break.
        var yield = new Pill("icons/seed", new(420, 76)) { Y = -30 };
        // _timer holds the entire pill, so that hiding it takes the icon away along with the
        // label.
        var timer = new Pill("icons/clock", new(420, 54)) { Y = 208 };
        (_seedsAmountText, _timerText, _timer) = (yield.Label, timer.Label, timer);
        Frame("CollectCropTitle", new(580, 790));
        Content.Children.Add(
        [
            new Sprite("pictures/harvest") { Y = -228, Size = new(456, 288) },
            yield,
            new NoteLabel { Term = "CollectCropHint", Y = 94, Size = new(510, 140), FontSize = 25 },
            timer,
            _readyText = new InkLabel { Term = "CollectCropReady", Y = 208, Size = new(510, 54), Colour = Palette.DarkGreen },
            _skipTimerButton = Choice("CollectCropSkip", "icons/video", Palette.Water, OnClickSkipTimerButton),
            _collectButton = Choice("CollectCropButton", "icons/sickle", Palette.Green, OnClickCollectButton),
        ]);
    }

    private static UIButton Choice(string term, string icon, Colour colour, Action clicked) =>
        new() { Term = term, Icon = Art.Load(icon), Colour = colour, Clicked = clicked, Y = 312, Size = new(400, 100) };

    private void ShowWaiting(bool isWaiting)
    {
        _timer.Active = _skipTimerButton.Active = isWaiting;
        _readyText.Active = _collectButton.Active = !isWaiting;
    }
}
