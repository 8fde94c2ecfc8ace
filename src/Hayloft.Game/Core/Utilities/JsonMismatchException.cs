using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>One value of a JSON text is not what its reader needs. The rest of the text may well be sound.</summary>
public sealed class JsonMismatchException(JsonNode? value, JsonNode parent, string expected)
    : JsonException($"{value?.GetPath() ?? $"A null in {parent.GetPath()}"} is not {expected}.")
{
    /// <summary>Where the value stood, such as $.gold.value; for a null, which knows no place, that of what held it.</summary>
    public string ValuePath { get; private set; } = value?.GetPath() ?? parent.GetPath();

    /// <summary>Takes the value out of the object or array that holds it, and tells whether it was there.</summary>
    public bool RemoveValue()
    {
        switch (parent)
        {
            case JsonArray array:
                return array.RemoveAll(element => element == value) > 0;
            case JsonObject members when members.FirstOrDefault(member => member.Value == value).Key is { } key:
                ValuePath = value?.GetPath() ?? $"{parent.GetPath()}['{key}']";
                return members.Remove(key);
            default:
                return false;
        }
    }
}
