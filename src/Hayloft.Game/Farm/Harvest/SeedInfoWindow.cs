// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class SeedInfoWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.SeedInfo;
}
