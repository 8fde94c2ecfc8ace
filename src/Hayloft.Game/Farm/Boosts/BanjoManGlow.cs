// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class BanjoManGlow : Node
{
}
