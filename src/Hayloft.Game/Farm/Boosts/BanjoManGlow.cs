/*
 * Lights both side edges of the view with a glow strip and a stream of notes while the banjo boost
 * runs. All four pieces hang under one inner node that starts inactive. The two profile events
 * switch that node on and off, and Update places the pieces only while it is on.
 */
namespace Hayloft.Game.Farm;

/// <summary>Golden light and rising notes along both edges of the view while the banjo man plays.</summary>
public sealed class BanjoManGlow : Node
{
    private const float GlowWidth = 220;

    /// <summary>
    /// Property initialisers run before this body, so the four pieces already exist when they are
    /// put into the inner node.
    /// </summary>
    public BanjoManGlow() => Children.Add(banjoManGlow = new Node
    {
        Active = false,
        Children = { leftPart, rightPart, leftParticles, rightParticles },
    });

    public Sprite leftPart { get; } = Glow();

    public Sprite rightPart { get; } = Glow();

    public Particles leftParticles { get; } = Notes((5, 50));

    /// <summary>
    /// The range is the left one mirrored, so the notes of the two sides lean opposite ways.
    /// </summary>
    public Particles rightParticles { get; } = Notes((-50, -5));

    public Node banjoManGlow { get; }

    protected override void OnEnable()
    {
        Listen(ProfileManager.OnBanjoOldman, OnBanjoOldman);
        Listen(ProfileManager.OnEndBanjoOldman, OnEndBanjoOldman);
    }

    // On every frame, since the window may be resized in mid-tune.
    protected override void Update()
    {
        if (banjoManGlow.Active)
        {
            var view = Launch.Current.View;
            // Glow and notes share one anchor per side, halfway up the edge.
            leftPart.WorldPosition = leftParticles.WorldPosition = new(view.Left, view.Centre.Y);
            rightPart.WorldPosition = rightParticles.WorldPosition = new(view.Right, view.Centre.Y);
            leftPart.Size = rightPart.Size = new(GlowWidth, view.Height);
            leftParticles.Size = rightParticles.Size = new(0, view.Height);
        }
    }

    private static Sprite Glow() => new("fx/edge-glow") { Stretch = true, Tint = Palette.Gold };

    private static Particles Notes((float, float) angle) =>
        new(Art.Load("fx/note")) { Rate = 5, ParticleSize = 42, Angle = angle, Spin = (-40, 40), Lifetime = (0.9f, 1.4f) };

    private void OnBanjoOldman() => banjoManGlow.Active = true;

    private void OnEndBanjoOldman() => banjoManGlow.Active = false;
}
