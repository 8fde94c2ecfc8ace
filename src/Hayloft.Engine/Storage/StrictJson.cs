using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>Reads JSON in which no object gives a key twice, which would leave it unclear which of the values holds.</summary>
public static class StrictJson
{
    /// <summary>Throws a <see cref="JsonException"/> for a text that is no JSON, or that gives a key twice in one object.</summary>
    public static JsonNode? Parse(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        if (RepeatedKey(utf8) is { } key)
        {
            throw new JsonException($"The key \"{key}\" is given twice in one object.");
        }

        return JsonNode.Parse(utf8);
    }

    /// <summary>The deepest that a value of the game's own files goes, with room to spare: a value deeper than this is damage.</summary>
    public const int MostDepth = 16;

    /// <summary>
    /// As <see cref="Parse"/>, but a key given twice in one object is left out with all its values, and so are a text with
    /// half a character in it, which no reader could take, and a value nested deeper than <see cref="MostDepth"/>. The
    /// place of each value left out, as the keys and indices that lead to it, is added to the list.
    /// </summary>
    public static JsonNode? Parse(string text, List<string[]> leftOut)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);

        // The document is read without recursion, so it may go as deep as it likes: only the values beyond reason are lost.
        using var document = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = int.MaxValue });
        return Sound(document.RootElement, [], leftOut);
    }

    // The parser can refuse them itself, but its check seeds its hashing from the cryptography library, and loading
    // that costs the game megabytes of memory for a few small files.
    private static string? RepeatedKey(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        var objects = new Stack<HashSet<string>>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    objects.Push(new(StringComparer.Ordinal));
                    break;
                case JsonTokenType.EndObject:
                    objects.Pop();
                    break;
                case JsonTokenType.PropertyName when !objects.Peek().Add(reader.GetString()!):
                    return reader.GetString();
            }
        }

        return null;
    }

    private static JsonNode? Sound(JsonElement element, string[] path, List<string[]> leftOut) => element.ValueKind switch
    {
        JsonValueKind.Object => SoundObject(element, path, leftOut),
        JsonValueKind.Array => SoundArray(element, path, leftOut),
        JsonValueKind.String => JsonValue.Create(element.GetString()),
        JsonValueKind.True or JsonValueKind.False => JsonValue.Create(element.GetBoolean()),
        JsonValueKind.Null => null,

        // A number keeps its own text, however long.
        _ => JsonValue.Create(element.Clone()),
    };

    private static JsonObject SoundObject(JsonElement element, string[] path, List<string[]> leftOut)
    {
        var members = element.EnumerateObject().Select(member => (Name: NameOf(member), member.Value)).ToList();
        var counts = members.CountBy(member => member.Name ?? "").ToDictionary(StringComparer.Ordinal);
        var json = new JsonObject();
        foreach (var (name, value) in members)
        {
            string[] at = [.. path, name ?? ""];
            if (name is null || counts[name] > 1)
            {
                leftOut.Add(at);
            }
            else if (TrySound(value, at, leftOut, out var node))
            {
                json[name] = node;
            }
        }

        return json;
    }

    private static JsonArray SoundArray(JsonElement element, string[] path, List<string[]> leftOut)
    {
        var json = new JsonArray();
        // One left out leaves a null in its place, so that those after it keep theirs.
        foreach (var (index, value) in element.EnumerateArray().Index())
        {
            TrySound(value, [.. path, $"{index}"], leftOut, out var node);
            json.Add(node);
        }

        return json;
    }

    private static bool TrySound(JsonElement element, string[] path, List<string[]> leftOut, out JsonNode? node)
    {
        if (path.Length > MostDepth && element.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
        {
            node = null;
            leftOut.Add(path);
            return false;
        }

        try
        {
            node = Sound(element, path, leftOut);
            return true;
        }
        catch (InvalidOperationException)
        {
            // A text with half a character in it.
            node = null;
            leftOut.Add(path);
            return false;
        }
    }

    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
