// OUTLINE
namespace Hayloft.Game.Farm;

public class ButtonBanjo : ButtonWindow
{
}
