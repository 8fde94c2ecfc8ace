// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class CheatsWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Cheats;
}
