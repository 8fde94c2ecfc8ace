namespace Hayloft.Game.UI;

/// <summary>The banjo man's show at the gate, with its origin at his feet.</summary>
public sealed class BanjoManEffect : Node
{
    private static readonly string[] Outfits = ["map/banjo-man", "map/banjo-man-winter", "map/banjo-man-space"];

    private readonly Sprite _rays = new("fx/rays", 520) { Y = -120, Tint = Palette.Gold };
    private readonly Skeleton _player = new() { Scale = new(1.4f) };

    public BanjoManEffect()
    {
        Active = false;
        Children.Add(
        [
            _rays,
            new Particles(Art.Load("fx/note")) { Y = -110, ParticleSize = 44, Rate = 5, Lifetime = (1.2f, 1.8f), Angle = (-85, 85), Spin = (-30, 30) },
            _player,
        ]);
    }

    /// <summary>Dresses him for a location and starts him playing.</summary>
    public void PlayAt(int location)
    {
        _player.Art = Art.Load(Outfits.ElementAtOrDefault(location) ?? Outfits[0]);
        _player.Play("Play", loop: true);
    }

    protected override void OnEnable()
    {
        this.Collapse();
        this.PopIn();
        _rays.Animate().RotateBy(360, 14, Ease.Linear).Loop();
    }
}
