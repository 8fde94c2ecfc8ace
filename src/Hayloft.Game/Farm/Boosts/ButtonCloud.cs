namespace Hayloft.Game.Farm;

/// <summary>The cloud on the map. It is hidden until the HUD shows it or it rains.</summary>
public sealed class ButtonCloud : ButtonBanjo
{
    private readonly RainCloud _cloud = new();

    public ButtonCloud()
        : base(BanjoWindowMode.Rain, "Cloud", new(150, 110))
    {
        Children.Add(_cloud);
        Active = false;
    }

    public bool IsRaining => _cloud.IsRaining;

    public void OnRain(bool active)
    {
        Active |= active;
        _cloud.IsRaining = active;
    }
}
