// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class RatingWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.RatingWindow;
}
