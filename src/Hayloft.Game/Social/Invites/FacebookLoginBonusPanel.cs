// OUTLINE
namespace Hayloft.Game.Social;

public sealed class FacebookLoginBonusPanel : Node
{
}
