namespace Hayloft.Game.Social;

/// <summary>One request in the queue of the <see cref="NetworkManager"/>.</summary>
public sealed class GameRequest(
    NMMethodType methodType,
    HTTPMethod method,
    string url,
    string? bodyData = null,
    NetworkManager.RequestCallback? callback = null,
    NetworkManager.RequestCallbackError? callbackError = null)
{
    public NMMethodType methodType { get; } = methodType;

    public HTTPMethod method { get; } = method;

    /// <summary>May hold the player's session key: never log it.</summary>
    public string url { get; } = url;

    public string? bodyData { get; } = bodyData;

    public NetworkManager.RequestCallback? callback { get; } = callback;

    public NetworkManager.RequestCallbackError? callbackError { get; } = callbackError;

    /// <summary>How often it may still be repeated after logging in anew.</summary>
    internal int ReloginsLeft { get; set; } = 2;

    /// <summary>The address without its server.</summary>
    public string GetUri() => url[Math.Max(0, url.IndexOf("/api", StringComparison.Ordinal))..];
}
