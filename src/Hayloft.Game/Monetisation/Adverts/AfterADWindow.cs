// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class AfterADWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.AfterAD;
}
