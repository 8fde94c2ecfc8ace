namespace Hayloft.Game.Social;

/// <summary>The payload of a request to a friend, sent by name.</summary>
public enum RequestData
{
    Like,
    Gift,
}
