/*
 * Builds the loading screen in the constructor and swaps its progress display for a failure
 * message when asked. Spinner, bar and message sit at the same point, so the message has to
 * replace the other two.
 */
namespace Hayloft.Game.Core;

public sealed partial class DownloadController
{
    private readonly Node _progressWebGL;
    private readonly Node _progressNoWebGL;
    private readonly Bar _progressBarFill;
    private readonly Node _failure;
    private readonly Label _failureTitle;
    private readonly Label _failureAdvice;

    /// <summary>
    /// The fields are assigned inside the collection as the tree is built, which keeps a handle on
    /// the nodes that change later.
    /// </summary>
    public DownloadController() => Children.Add(
    [
        new Backdrop(Art.Load("locations/summer")),
        new Sprite("ui/logo") { Position = new(360, 700) },
        _progressWebGL = new Spinner { Position = new(360, 1010) },
        _progressNoWebGL = new Node
        {
            Position = new(360, 1010),
            Children =
            {
                (_progressBarFill = new Bar { Size = new(500, 44), FillColour = Palette.Gold }),
                new OutlinedLabel { Term = "Loading", Y = 64, Size = new(500, 48), FontSize = 32 },
            },
        },
        _failure = new Node
        {
            Position = new(360, 1010),
            Active = false,
            Children =
            {
                (_failureTitle = new OutlinedLabel { Size = new(620, 72), FontSize = 40 }),
                (_failureAdvice = new OutlinedLabel { Y = 100, Size = new(600, 120), FontSize = 28, OutlineWidth = 3 }),
            },
        },
    ]);

    /// <summary>Puts the news of a failed start in the place of the bar, which would otherwise stand still for good.</summary>
    private void ShowFailure()
    {
        _progressWebGL.Active = _progressNoWebGL.Active = false;
        _failure.Active = true;
        // The lambdas read _playerLanguage when they run, not when they are bound, so a later
        // evaluation uses the language of that moment.
        _failureTitle.Bind(() => FailureTexts.Say(FailureTexts.Title, _playerLanguage));
        _failureAdvice.Bind(() => FailureTexts.Say(FailureTexts.Advice, _playerLanguage));
    }
}
