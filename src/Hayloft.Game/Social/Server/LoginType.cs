/*
 * The kind only changes NetworkManager's LoginType and its log; the request sent is alike for
 * each.
 */
namespace Hayloft.Game.Social;

public enum LoginType
{
    LoginWithoutCreateProfile,
    LoginWithCreateProfile,
    Relogin,
}
