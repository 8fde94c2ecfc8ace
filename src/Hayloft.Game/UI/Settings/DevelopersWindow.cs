// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class DevelopersWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.DevelopersWindow;
}
