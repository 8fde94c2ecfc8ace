// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class MultiplyOnStartWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.MultiplyOnStart;
}
