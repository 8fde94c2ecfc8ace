// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class GiftsWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Gifts;
}
