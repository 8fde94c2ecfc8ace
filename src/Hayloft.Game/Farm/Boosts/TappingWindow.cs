// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class TappingWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.TappingWindow;
}
