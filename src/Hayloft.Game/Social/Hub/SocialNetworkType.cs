/*
 * Decides which wrapper SocialInterface.Init connects: the web one for Odnoklassniki, otherwise
 * Facebook's.
 */
namespace Hayloft.Game.Social;

public enum SocialNetworkType
{
    Facebook,
    Odnoklassniki,
}
