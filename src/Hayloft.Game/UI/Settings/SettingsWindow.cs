// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class SettingsWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Settings;

    public void UnlockCheats() { }
}
