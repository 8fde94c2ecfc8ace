namespace Hayloft.Game.Farm;

/// <summary>How far a slot's cycle has come or, where cycles are too quick to follow, a glint that races along the full bar.</summary>
public sealed class CycleBar : Node
{
    private const double GlintSeconds = 0.5;

    private readonly Bar _bar = new() { Size = new(112, 22) };
    private readonly Box _glint = new() { Size = new(26, 10), Radius = 5, Colour = Colour.White.WithAlpha(0.85f), Active = false };

    public CycleBar() => Children.Add([_bar, _glint]);

    public void Reset() => ShowProgress(0);

    public void ShowProgress(float share) => (_bar.Fill, _bar.FillColour, _glint.Active) = (share, Palette.Green, false);

    public void ShowFast()
    {
        (_bar.Fill, _bar.FillColour, _glint.Active) = (1, Palette.Gold, true);
        _glint.X = float.Lerp(-36, 36, (float)(Time.Elapsed / GlintSeconds % 1));
    }
}
