// OUTLINE
namespace Hayloft.Game.Progression;

public sealed partial class LoginBonusWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.LoginBonusWindow;
}
