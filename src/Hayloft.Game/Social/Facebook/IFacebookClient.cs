namespace Hayloft.Game.Social;

/// <summary>What the game needs of the network's client library. Callbacks come later, on the main thread.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string AppId { get; }

    /// <summary>Of the user who is logged in.</summary>
    string UserId { get; }

    /// <summary>Those that the user has granted.</summary>
    IReadOnlyList<string> Permissions { get; }

    void Init(Action done);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult?> done);

    void LogOut();

    void Graph(GraphRequest request, Action<FacebookResult?>? done = null);

    /// <summary>Shows the dialog in which the user sends a request to other people.</summary>
    void ShowAppRequest(AppRequest request, Action<FacebookResult?> done);
}

public enum GraphMethod
{
    GET,
    POST,
    DELETE,
}

public sealed record GraphRequest(GraphMethod Method, string Path, IReadOnlyDictionary<string, string>? Form = null);

/// <summary>Without <see cref="To"/>, the user picks the recipients.</summary>
public sealed record AppRequest(
    string Message, IReadOnlyList<string>? To = null, int? MaxRecipients = null, string? Data = null, string? Title = null);
