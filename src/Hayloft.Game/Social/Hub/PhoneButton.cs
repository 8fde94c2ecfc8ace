// OUTLINE
namespace Hayloft.Game.Social;

public sealed class PhoneButton : ButtonWindow
{
    public void OnShow() { }

    public void Activate() { }
}
