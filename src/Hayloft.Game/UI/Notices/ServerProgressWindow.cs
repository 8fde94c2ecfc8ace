// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class ServerProgressWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.ServerProgressWindow;
}
