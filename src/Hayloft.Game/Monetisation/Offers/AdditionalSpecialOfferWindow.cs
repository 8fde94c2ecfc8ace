// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class AdditionalSpecialOfferWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.AdditionalSpecialOffer;
}
