// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class RateUsWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.RateUsWindow;

    public enum ButtonType
    {
        Unknown,
        StarOne,
        StarTwo,
        StarThree,
        StarFour,
        StarFive,
        HaveNotDecided,
        RedCross,
    }

    public void SetRateCondition(GameRateCondition condition) { }
}
