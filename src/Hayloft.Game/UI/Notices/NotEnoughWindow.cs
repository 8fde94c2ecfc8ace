// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class NotEnoughWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NotEnough;
}
