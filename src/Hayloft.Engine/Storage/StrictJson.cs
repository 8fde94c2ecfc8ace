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
        RefuseRepeatedKeys(utf8);
        return JsonNode.Parse(utf8);
    }

    // The parser can refuse them itself, but its check seeds its hashing from the cryptography library, and loading
    // that costs the game megabytes of memory for a few small files.
    private static void RefuseRepeatedKeys(ReadOnlySpan<byte> utf8)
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
                    throw new JsonException($"The key \"{reader.GetString()}\" is given twice in one object.");
            }
        }
    }
}
