// OUTLINE
namespace Hayloft.Game.Progression;

public sealed partial class TimeTravelWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.TimeTravelWindow;
}
