// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class ButtonCloud : ButtonBanjo
{
    public void OnRain(bool active) { }
}
