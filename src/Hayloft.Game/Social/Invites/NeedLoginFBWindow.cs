// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class NeedLoginFBWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NeedLoginFBWindow;
}
