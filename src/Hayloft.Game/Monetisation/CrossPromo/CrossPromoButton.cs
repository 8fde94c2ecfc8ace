// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed class CrossPromoButton : HUDButton
{
}
