namespace Hayloft.Game.Farm;

/// <summary>The streak behind a sliding finger; yellow while the banjo man plays.</summary>
public sealed class TrailController : Trail
{
    public void SetPosition(Vector2 position) => Extend(position);

    public void OnBanjoStart() => Colour = new(1, 235 / 255f, 4 / 255f);

    public void OnBanjoEnd() => Colour = Colour.White;
}
