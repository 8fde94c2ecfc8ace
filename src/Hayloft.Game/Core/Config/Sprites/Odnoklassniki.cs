/*
 * Holds two friend-list pictures; reading SpriteConfig fails if either key is missing.
 */
namespace Hayloft.Game.Internal;

public sealed class Odnoklassniki
{
    public required Art defaultFriendAvatar { get; set; }

    public required Art inviteIcon { get; set; }
}
