// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class BanjoEndWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BanjoEnd;
}
