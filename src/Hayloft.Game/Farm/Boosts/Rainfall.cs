namespace Hayloft.Game.Farm;

/// <summary>A light shower over the whole farm, for as long as it rains on the location that is shown.</summary>
public sealed class Rainfall : Particles
{
    /// <summary>For each stage's width of the window.</summary>
    private const float DropsPerSecond = 40;

    public Rainfall()
        : base(Art.Load("fx/rain-streak"))
    {
        (Position, Alpha) = (new(Stage.Centre.X, 380), 0.9f);
        (ParticleSize, Angle, Spin, Speed, Lifetime) = (58, (180, 180), (0, 0), (560, 720), (0.5f, 0.7f));
    }

    protected override void FixedUpdate()
    {
        Size = new(Launch.Current.View.Width, 900);
        Rate = ProfileManager.Instance.IsRainActive() ? DropsPerSecond * Size.X / Stage.Width : 0;
    }
}
