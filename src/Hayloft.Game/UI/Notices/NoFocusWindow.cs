// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class NoFocusWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NoFocusWindow;
}
