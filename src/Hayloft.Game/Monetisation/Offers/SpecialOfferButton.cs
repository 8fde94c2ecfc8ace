// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed class SpecialOfferButton : HUDButton
{
}
