/*
 * Decides whether a tap on a row sends or opens a gift.
 */
namespace Hayloft.Game.Social;

public enum FriendComponentMode
{
    SendGift,
    RecieveGift,
}
