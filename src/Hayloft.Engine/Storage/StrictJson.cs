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

    /// <summary>
    /// As <see cref="Parse"/>, but a key given twice in one object is left out with all its values, and so is a text with
    /// half a character in it, which no reader could take. The path of each value left out is added to the list.
    /// </summary>
    public static JsonNode? Parse(string text, List<string> leftOut)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        using var document = JsonDocument.Parse(utf8);
        return Sound(document.RootElement, "$", leftOut);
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

    private static JsonNode? Sound(JsonElement element, string path, List<string> leftOut) => element.ValueKind switch
    {
        JsonValueKind.Object => SoundObject(element, path, leftOut),
        JsonValueKind.Array => SoundArray(element, path, leftOut),
        JsonValueKind.String => JsonValue.Create(element.GetString()),
        JsonValueKind.True or JsonValueKind.False => JsonValue.Create(element.GetBoolean()),
        JsonValueKind.Null => null,

        // A number keeps its own text, however long.
        _ => JsonValue.Create(element.Clone()),
    };

    private static JsonObject SoundObject(JsonElement element, string path, List<string> leftOut)
    {
        var members = element.EnumerateObject().Select(member => (Name: NameOf(member), member.Value)).ToList();
        var counts = members.CountBy(member => member.Name ?? "").ToDictionary(StringComparer.Ordinal);
        var json = new JsonObject();
        foreach (var (name, value) in members)
        {
            var at = $"{path}['{name}']";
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

    private static JsonArray SoundArray(JsonElement element, string path, List<string> leftOut)
    {
        var json = new JsonArray();
        foreach (var (index, value) in element.EnumerateArray().Index())
        {
            if (TrySound(value, $"{path}[{index}]", leftOut, out var node))
            {
                json.Add(node);
            }
        }

        return json;
    }

    private static bool TrySound(JsonElement element, string path, List<string> leftOut, out JsonNode? node)
    {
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
