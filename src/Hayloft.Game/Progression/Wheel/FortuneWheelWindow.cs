// OUTLINE
namespace Hayloft.Game.Progression;

public sealed partial class FortuneWheelWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.FortuneWheelWindow;
}
