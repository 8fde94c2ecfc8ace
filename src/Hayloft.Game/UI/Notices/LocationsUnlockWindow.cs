// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class LocationsUnlockWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.LocationsUnlockWindow;
}
