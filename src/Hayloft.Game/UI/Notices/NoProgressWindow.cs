// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class NoProgressWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NoProgressWindow;
}
