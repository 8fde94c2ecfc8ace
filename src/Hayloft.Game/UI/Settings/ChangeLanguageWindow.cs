// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class ChangeLanguageWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.ChangeLanguageWindow;
}
