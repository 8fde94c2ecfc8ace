// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class RateUsThankWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.RateUsThank;
}
