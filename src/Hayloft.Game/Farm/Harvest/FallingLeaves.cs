namespace Hayloft.Game.Farm;

/// <summary>Leaves drifting down over the whole farm while it is harvested, beside the stage too, as the rain does.</summary>
public sealed class FallingLeaves : Particles
{
    /// <summary>For each stage's width of the window.</summary>
    private const float LeavesPerSecond = 5;

    public FallingLeaves()
        : base(Art.Load("fx/leaf"))
    {
        (Position, Size) = (new(Stage.Centre.X, -20), new(Stage.Width, 0));
        (ParticleSize, Lifetime, Speed, Angle) = (40, (4, 6), (130, 210), (160, 200));
        Colours = [Colour.White, Colour.Hex(0xa8f080), Colour.Hex(0xff9a4d)];
    }

    protected override void FixedUpdate()
    {
        Size = Size with { X = Launch.Current.View.Width };
        Rate = LeavesPerSecond * Size.X / Stage.Width;
    }
}
