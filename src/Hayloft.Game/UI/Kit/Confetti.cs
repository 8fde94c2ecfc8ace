namespace Hayloft.Game.UI;

/// <summary>Coloured paper that is thrown up and flutters down.</summary>
public sealed class Confetti : Particles
{
    public Confetti() : base(Art.Load("fx/confetti"))
    {
        (BurstCount, ParticleSize, Gravity) = (48, 26, 900);
        (Lifetime, Speed, Angle, Spin) = ((1.1f, 1.7f), (260, 720), (-70, 70), (-420, 420));
        Colours = [Palette.Red, Palette.Gold, Palette.Green, Palette.Water, Palette.Pink];
    }
}
