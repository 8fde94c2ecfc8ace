/*
 * Builds the window's picture, texts and buttons, whose visibility InitWindow and the later
 * handlers decide. The double and OK buttons share one place, as do the cross and the waiting
 * dial, so within each pair one has to hide when the other shows.
 */
namespace Hayloft.Game.Farm;

public sealed partial class MultiplyOnStartWindow
{
    private readonly Label _descriptionText = new InkLabel { Y = 100, Size = new(530, 170), FontSize = 32 };
    private readonly GoldCountUp _goldNumber = new() { Y = 110 };
    private readonly HUDButton _doubleButton;
    private readonly HUDButton _okButton;
    private readonly HUDButton _circleCloseButton;
    private readonly HUDButton _closeButton;

    public MultiplyOnStartWindow()
    {
        Frame("MultiplyOnStartTitle", new(580, 680));
        Content.Children.Add(
        [
            new Sprite("pictures/welcome-back") { Y = -156, Size = new(494, 312) },
            _descriptionText,
            _doubleButton = new PoppingButton(new VideoButton
            {
                Term = "MultiplyOnStartButton",
                Y = 256,
                Size = new(440, 100),
                Clicked = OnDoubleButton,
            }),
            _okButton = new PoppingButton(new UIButton { Term = "ButtonOk", Y = 256, Clicked = HideWindow }),
            _goldNumber,
        ]);
        // The wrapped cross has to exist before the next line, which reads its position for the
        // dial. The dial gets HideWindow as its action too.
        _closeButton = new PoppingButton(CloseButton!);
        Body.Children.Add([_closeButton, _circleCloseButton = new WaitDial(HideWindow) { Position = _closeButton.Position }]);
    }
}
