/*
 * A GET request goes out by its address alone, while a POST also carries bodyData as JSON.
 */
namespace Hayloft.Game.Social;

public enum HTTPMethod
{
    GET,
    POST,
}
