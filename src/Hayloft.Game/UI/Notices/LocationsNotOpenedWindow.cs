// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class LocationsNotOpenedWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.LocationsNotOpenedWindow;
}
