/*
 * Builds the wheel window's nodes and holds the ones that the spin code drives. The constructor
 * makes the effects, the spin counter and the three start buttons, then adds them to Content in
 * one list. StartSpin and OnSpinFinished turn the wheel and fire the confetti, and ActiveFX plays
 * one of the two effect lists.
 */
namespace Hayloft.Game.Progression;

public sealed partial class FortuneWheelWindow
{
    /// <summary>
    /// Shared by the wheel, the confetti and the showers, so that they keep one centre when it is
    /// changed.
    /// </summary>
    private const float WheelY = -122;

    /// <summary>
    /// Takes the same list that GetRandomItem draws from, so the drawn index can be passed straight
    /// to SpinTo and PlayWin.
    /// </summary>
    private readonly WheelView _wheel = new(FortuneWheelConfig.Instance.Items) { Y = WheelY };
    private readonly UIButton _freeStartButton;
    private readonly UIButton _gemStartButton;
    private readonly UIButton _adStartButton;
    private readonly Label _freeSpinsText;
    private readonly Label _freeCooldownText;
    private readonly Confetti _confetti = new() { Y = WheelY };
    private Particles[] _winFxList = [];
    private Particles[] _jackpotFxList = [];

    public FortuneWheelWindow()
    {
        Frame("FortuneWheelWindowTitle", new(640, 940));
        UpdateWinFx([Shower("fx/star", 36)]);
        // The number is the size of the burst, and ActiveFX also uses it as the rate while the
        // effect runs.
        UpdateJackpotFx([Shower("icons/gem", 60), Shower("fx/star", 20)]);
        var spins = new Pill("icons/wheel", new(360, 52)) { Y = 222 };
        _freeSpinsText = spins.Label;
        _freeStartButton = new()
        {
            Name = "FreeSpin",
            Term = "FortuneWheelWindowFreeButton",
            Size = new(380, 96),
            Clicked = OnFreeButtonClick,
        };
        // Two buttons of this width and the gap of 16 take 596 of the frame's 640. With the free
        // button beside them the row would need 992.
        _gemStartButton = new() { Name = "GemSpin", Icon = Art.Load("icons/gem"), Size = new(290, 96), Clicked = OnGemsButtonClick };
        // Made after the gem button, whose size it copies.
        _adStartButton = new VideoButton
        {
            Name = "VideoSpin",
            Term = "FortuneWheelWindowAdButton",
            Size = _gemStartButton.Size,
            Clicked = OnAdButtonClick,
        };
        // The order is the depth: the effect containers come before the wheel and so lie behind
        // it, while the confetti comes last and falls in front.
        Content.Children.Add(
        [
            new Sprite("wheel/fairground") { Y = -100 },
            WinFxContainer,
            JackpotFxContainer,
            _wheel,
            spins,
            new Column
            {
                Y = 370,
                Spacing = 8,
                Children =
                {
                    (_freeCooldownText = new NoteLabel { Size = new(580, 40), FontSize = 26 }),
                    new Row { Spacing = 16, Children = { _freeStartButton, _gemStartButton, _adStartButton } },
                },
            },
            _confetti,
        ]);
    }

    public Node WheelTransform => _wheel.Disc;

    public Node WheelItemContainer => _wheel.PrizeRing;

    public Node WinFxContainer { get; } = new();

    public Node JackpotFxContainer { get; } = new();

    /// <summary>
    /// The assignment passes the same array on, so the effects in the container are the ones that
    /// ActiveFX switches on and off.
    /// </summary>
    public void UpdateWinFx(Particles[] effects) => WinFxContainer.Children.Add(_winFxList = effects);

    public void UpdateJackpotFx(Particles[] effects) => JackpotFxContainer.Children.Add(_jackpotFxList = effects);

    /// <summary>Flies out from behind the wheel, so that it never hides the prize.</summary>
    private static Particles Shower(string art, int count) => new(Art.Load(art))
    {
        Y = WheelY,
        Size = new(360),
        BurstCount = count,
        ParticleSize = 56,
        Lifetime = (0.9f, 1.2f),
        Speed = (420, 720),
        Angle = (-120, 120),
        Gravity = 300,
    };
}
