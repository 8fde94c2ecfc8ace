/*
 * Lays out both versions of the tapping game at once, the cloud over its crops and the banjo man
 * between his drops, with the progress bar, text, goal and finish button beneath. InitWindow
 * switches on what the mode needs. Both performers sit in buttons that lead to the same tap
 * handler.
 */
namespace Hayloft.Game.Farm;

public sealed partial class TappingWindow
{
    private readonly Label _description = new InkLabel { Size = new(550, 120) };
    private readonly Bar _progress = new() { Size = new(480, 40) };
    /// <summary>
    /// It takes nearly the same place as the finish button, at 336 against 344, so CheckTapsEnd
    /// hides it before that button appears.
    /// </summary>
    private readonly Pill _goal = new("icons/rain", new(320, 72)) { Y = 336 };
    private readonly BanjoMan _banjoMan = new() { Y = 200, Scale = new(2.3f) };
    private readonly RainCloud _cloud = new() { Scale = new(2.2f) };

    /// <summary>Coins start anywhere along its width.</summary>
    private readonly Node _cloudCoinsContainer = new() { Y = 30, Size = new(380, 0) };

    /// <summary>Goods fly from beside the banjo man and behind him, never across his face.</summary>
    private readonly ClickDropComponent[] _banjoDrops = [new() { Position = new(-135, 30) }, new() { Position = new(135, 30) }];

    private readonly Confetti _confetti = new();
    private readonly Node _crops;
    private readonly Button _cloudButton;
    private readonly Button _banjoManButton;
    private readonly PoppingButton _finishButton;

    public TappingWindow()
    {
        Frame(null, new(600, 850));
        var backdrop = new Diorama(new(550, 480)) { Y = -160 };
        // The order is the depth: crops lie behind the cloud, goods behind the banjo man, and
        // coins in front of both performers.
        backdrop.Children.Add(
        [
            _crops = backdrop.Crops(),
            _cloudButton = Performer(_cloud, y: -90, height: 290),
            new Node { Size = backdrop.Size, ClipsChildren = true, Children = { _banjoDrops } },
            _banjoManButton = Performer(_banjoMan, y: 0, height: 440),
            _cloudCoinsContainer,
        ]);
        (_progress.Y, _description.Y, _confetti.Y) = (122, 216, -160);
        _finishButton = new(new UIButton { Y = 344, Size = new(440, 100), Clicked = OnFinishButtonClick });
        Content.Children.Add([backdrop, _progress, _description, _goal, _finishButton, _confetti]);
    }

    /// <summary>
    /// The figure is a child of the button, so squashing it leaves the area that takes taps as it
    /// is.
    /// </summary>
    private Button Performer(Node figure, float y, float height) =>
        new() { Name = "Performer", Y = y, Size = new(400, height), Clicked = OnTapObjectClick, Children = { figure } };
}
