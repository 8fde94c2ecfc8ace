// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class SpecialOfferWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.SpecialOffer;
}
