using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hayloft.Game.Social;

/// <summary>Texts from a server or from the hosting page, which may be anything.</summary>
internal static class ForeignJson
{
    /// <summary>Leaves letters and signs as they are, so that <see cref="Secrets"/> still finds a key among them.</summary>
    public static JsonSerializerOptions Readable { get; } = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for a text that is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            return StrictJson.Parse(text);
        }
        catch (Exception exception) when (IsFault(exception))
        {
            return null;
        }
    }

    /// <summary>What a reader makes of a text; null when the text is not JSON of the kind and shape that it expects.</summary>
    public static TResult? Read<TNode, TResult>(string text, Func<TNode, TResult> read) where TNode : JsonNode where TResult : class?
    {
        try
        {
            return Parse(text) is TNode json ? read(json) : null;
        }
        catch (Exception exception) when (IsFault(exception))
        {
            return null;
        }
    }

    /// <summary>A broken escape sequence shows only when its text is read, and not as a JSON error.</summary>
    public static bool IsFault(Exception exception) => exception is JsonException or InvalidOperationException;
}
