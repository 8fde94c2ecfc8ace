// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class OKLikeLimitWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.OKLikeLimitWindow;
}
