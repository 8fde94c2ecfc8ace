using System.Text.RegularExpressions;

namespace Hayloft.Game.Social;

/// <summary>How a call of the client library ended.</summary>
public sealed partial record FacebookResult
{
    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    /// <summary>The answer, as JSON text.</summary>
    public string RawResult { get; init; } = "";

    public Art? Picture { get; init; }

    public bool Failed => Cancelled || Error.Length > 0;

    /// <summary>A text of the library as it may be logged: the addresses in it can carry the access token.</summary>
    public static string ForLog(string text) => AccessToken().Replace(text, "access_token=");

    /// <summary>What a reader makes of the answer; null after a failure, and for an answer that is empty or not as expected.</summary>
    public T? Read<T>(Func<JsonObject, T?> read) where T : class
    {
        if (Failed || RawResult.Length == 0)
        {
            return null;
        }

        try
        {
            return read(EncryptingManager.ParseObject(RawResult));
        }
        catch (Exception exception) when (ForeignJson.IsFault(exception))
        {
            EngineConsole.Error($"Cannot read the social network's answer: {ForLog(exception.Message)}");
            return null;
        }
    }

    [GeneratedRegex("""access_token=[^&"\s]*""")]
    private static partial Regex AccessToken();
}
