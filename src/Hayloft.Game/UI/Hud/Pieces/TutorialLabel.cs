namespace Hayloft.Game.UI;

/// <summary>The tutorial's instruction. It keeps clear of the windows and of whatever the hand points at.</summary>
public sealed class TutorialLabel : Node
{
    // The last row of plots is out of a beginner's reach, and no window comes down over the bar.
    private const float OverLastPlots = 1058;
    private const float OverBar = 1226;
    private const float OverSky = 150;
    private const float HandClearance = 50;

    private readonly Node _board = new();
    private readonly Box _glow = new() { Size = new(676, 116), Radius = 40, Colour = Palette.Gold, Alpha = 0 };
    private readonly Label _text = new InkLabel { X = 50, Size = new(510, 80), FontSize = 27 };

    public TutorialLabel()
    {
        (Active, Size, Position) = (false, new(656, 96), new(Stage.Centre.X, OverLastPlots));
        _board.Children.Add(
        [
            _glow,
            new Box { Size = Size, Y = 6, Radius = 30, Colour = Palette.Shade.WithAlpha(0.3f) },
            new Plate { Size = Size, Radius = 30 },
            new Skeleton("goods/hen", "Idle") { Position = new(-272, 34), Scale = new(0.66f) },
            _text,
        ]);
        Children.Add(_board);
    }

    public TutorialFinger? Hand { get; set; }

    public string Text => _text.Text;

    /// <summary>Keeps the label out of sight without the lesson losing it.</summary>
    public bool IsSuspended
    {
        get => !_board.Active;
        set => _board.Active = !value;
    }

    public void Show(string text, bool withGlow)
    {
        _text.Text = text;
        Active = true;
        if (withGlow)
        {
            _glow.KillTweens();
            _glow.FadeTo(1, 0.2f).On(_board).ScaleTo(1.04f, 0.2f).Then().ScaleTo(1, 0.3f).On(_glow).FadeTo(0, 0.9f);
        }
    }

    protected override void OnEnable() => EndOfFrame();

    protected override void EndOfFrame()
    {
        var y = WindowsController.IsAnyWindowOpened() ? OverBar : OverLastPlots;
        var isInTheWay = Hand is { Active: true } && Math.Abs(Hand.Destination.Y - y) < (Size.Y / 2) + HandClearance;
        Y = isInTheWay ? OverSky : y;
    }
}
