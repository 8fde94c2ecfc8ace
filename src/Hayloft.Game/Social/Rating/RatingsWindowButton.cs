// OUTLINE
namespace Hayloft.Game.Social;

public sealed class RatingsWindowButton : ButtonWindow
{
}
