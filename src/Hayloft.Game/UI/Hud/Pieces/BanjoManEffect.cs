/*
 * Builds the banjo man with his rays, glows and notes once, in the constructor, and replays his
 * entrance each time the node is enabled.
 */
namespace Hayloft.Game.UI;

/// <summary>The banjo man's show at the gate, with its origin at his feet.</summary>
public sealed class BanjoManEffect : Node
{
    public BanjoManEffect()
    {
        Active = false;
        Children.Add(
        [
            new Rays(480) { Y = -130, Tint = Palette.Gold },
            new Sprite("fx/glow", 520) { Y = -120, Tint = Palette.Cream },
            new Sprite("fx/glow", 420) { Y = -120, Tint = Palette.Gold },
            new Particles(Art.Load("fx/note"))
            {
                Y = -110, ParticleSize = 44, Rate = 5, Lifetime = (1.2f, 1.8f), Angle = (-85, 85), Spin = (-30, 30),
            },
            new BanjoMan { IsPlaying = true, Scale = new(1.4f) },
        ]);
    }

    protected override void OnEnable()
    {
        // Shrinks the node first, so that a second showing pops in from the same start as the
        // first.
        this.Collapse();
        this.PopIn();
    }
}
