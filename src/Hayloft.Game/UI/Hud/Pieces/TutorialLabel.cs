namespace Hayloft.Game.UI;

/// <summary>The tutorial's instruction. It keeps clear of the windows and of whatever the hand points at.</summary>
public sealed class TutorialLabel : Node
{
    // Once the cloud has come, only the barn is free of things to tap; no window comes down over the bar.
    private const float OverBarn = 266;
    private const float OverFence = 410;
    private const float OverBar = 1218;
    private const float OverSky = 152;
    private const float HandClearance = 34;

    private readonly Node _board = new();
    private readonly Box _glow = new() { Size = new(524, 132), Radius = 40, Colour = Palette.Gold, Alpha = 0 };
    private readonly Label _text = new InkLabel { X = 46, Size = new(380, 88), FontSize = 25 };

    public TutorialLabel()
    {
        (Active, Size, Position) = (false, new(504, 112), new(Stage.Centre.X, OverBarn));
        _board.Children.Add(
        [
            _glow,
            new Box { Size = Size, Y = 6, Radius = 30, Colour = Palette.Shade.WithAlpha(0.3f) },
            new Plate { Size = Size, Radius = 30 },
            new Skeleton("goods/hen", "Idle") { Position = new(-193, 30), Scale = new(0.54f) },
            _text,
        ]);
        Children.Add(_board);
    }

    public TutorialFinger? Hand { get; set; }

    public bool CoversBarn => Active && Y == OverBarn;

    public string Text => _text.Text;

    /// <summary>Keeps the label out of sight without the lesson losing it.</summary>
    public bool IsSuspended
    {
        get => !_board.Active;
        set => _board.Active = !value;
    }

    private static bool IsSkyEmpty => ProfileManager.Instance.Progress < ProgressStep.UpgradeMarketRainLikes;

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
        var (usual, other) = WindowsController.IsAnyWindowOpened() ? (OverBar, OverSky) : (IsSkyEmpty ? OverSky : OverBarn, OverFence);
        Y = IsClear(usual) ? usual : IsClear(other) ? other : OverSky;
    }

    private bool IsClear(float y) => Hand is not { Active: true } || Math.Abs(Hand.Destination.Y - y) >= (Size.Y / 2) + HandClearance;
}
