/*
 * Builds the scene in which a box opens: sky, spotlight, card, box, part, texts and particles. The
 * constructor orders the nodes and ties the clip's events to OnClipEvent, without which the part
 * would not be revealed. BoxLanding and PartOnShow are shared with the animation code, so a change
 * there moves the motion as well. The sky lies outside Content and is faded by the show and hide
 * methods.
 */
namespace Hayloft.Game.Progression;

public sealed partial class GetPuzzlePartWindow
{
    private const float CardScale = 2.2f;
    /// <summary>
    /// The part's side at scale 1; the flight into the card divides the slot's width by it.
    /// </summary>
    private const float PartSide = 176;

    private static readonly Vector2 BoxLanding = new(0, 170);
    private static readonly Vector2 PartOnShow = new(0, 250);

    private readonly Box _sky = new() { Size = Stage.Everywhere, Colour = Colour.Hex(0x2c1f52), Alpha = 0 };

    /// <summary>Lights the knoll that the box lands on; the picture's ground line is 400 below its centre.</summary>
    private readonly Sprite _spotlight = new("fx/spotlight") { Y = BoxLanding.Y + 120 - 400, Size = new(1440, 1120) };
    private readonly Ribbon _banner = new(600) { Y = -460 };
    private readonly Rays _rays = new(900) { Y = -120, Tint = Palette.Gold };
    private readonly PuzzleItemComponent _puzzleComponent = new() { Y = -120 };
    private readonly Skeleton _animator = new("boxes/common") { Scale = new(2.4f) };
    private readonly Sprite _partBack = new();
    private readonly Sprite _partIcon = new();
    private readonly Stroke _partHalo = new(Palette.Cream, 16);
    private readonly Stroke _partEdge = new(Palette.Ink, 6);
    /// <summary>
    /// Sits at the part's top left corner, -88, -88 from its centre.
    /// </summary>
    private readonly Sprite _partEmblem = new() { Position = new(-PartSide / 2), Size = new(76) };
    private readonly Pill _prize = new("icons/gem", new(400, 76)) { Y = 206 };
    private readonly Label _textTwo = new OutlinedLabel { Y = 326, Size = new(600, 116), FontSize = 32 };
    private readonly HUDButtonWithText _okButton;
    private readonly Label _textOne;
    private readonly Node _part;

    private readonly Particles _dust = new(Art.Load("fx/puff"))
    {
        Y = BoxLanding.Y + 120,
        Size = new(240, 10),
        ParticleSize = 84,
        Angle = (-100, 100),
        Speed = (60, 200),
        Colours = [Palette.Cream],
    };

    private readonly Particles _stars = new(Art.Load("fx/star"))
    {
        Y = BoxLanding.Y - 40,
        ParticleSize = 52,
        BurstCount = 26,
        Angle = (-70, 70),
        Speed = (500, 1100),
        Lifetime = (0.7f, 1.1f),
        Gravity = 1500,
    };

    /// <summary>
    /// Has no place of its own: RevealPart moves it to the slot where the part will land.
    /// </summary>
    private readonly Particles _sparkles = new(Art.Load("fx/sparkle"))
    {
        ParticleSize = 48,
        BurstCount = 16,
        Speed = (160, 380),
        Colours = [Colour.White, Palette.Gold],
    };

    private readonly Particles _confetti = new(Art.Load("fx/confetti"))
    {
        Y = -200,
        BurstCount = 70,
        Speed = (250, 750),
        Lifetime = (1.2f, 1.9f),
        Spin = (-500, 500),
        Gravity = 650,
        Colours = [Palette.Red, Palette.Gold, Palette.Green, Palette.Water, Palette.Pink],
    };

    public GetPuzzlePartWindow()
    {
        // Low enough for the toast of a lot just bought to clear the title.
        Body.Y = 56;
        _textOne = _banner.Title;
        var ok = new UIButton { Term = "ButtonOk", Size = new(300, 100), Clicked = HideWindow };
        // The halo comes first and the edge after the icon, so that the outline lies over the
        // picture.
        _part = new() { Children = { _partHalo, _partBack, _partIcon, _partEdge, _partEmblem } };
        _okButton = new() { Y = 456, Size = ok.Size, Children = { ok } };
        _animator.EventReached += OnClipEvent;

        // It has no board of its own, so a night sky hides the window that it was opened from.
        _sky.Children.Add(
            [new Sprite("fx/glow", 1100) { Tint = Colour.Hex(0x8a63d2) }, new Sprite("fx/night-sky") { Size = new(1440, 1280) }]);
        Children.Add(_sky);
        // _sky was added after Body and would cover it otherwise.
        Body.BringToFront();
        // Later nodes are drawn over earlier ones, so the part passes in front of the box and the
        // card.
        Content.Children.Add(
            [_spotlight, _rays, _puzzleComponent, _banner, _prize, _textTwo, _dust, _animator, _stars, _part, _sparkles, _confetti, _okButton]);
    }

    public override void PlayShowAnimation()
    {
        base.PlayShowAnimation();
        // Ends a fade-out still running, or two tweens would pull the same Alpha in opposite
        // directions.
        _sky.KillTweens();
        _sky.FadeTo(1, 0.2f);
    }

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        _sky.KillTweens();
        _sky.FadeTo(0, 0.2f);
    }
}
