using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>One value of a JSON text is not what its reader needs. The rest of the text may well be sound.</summary>
public sealed class JsonMismatchException(JsonNode? value, JsonNode parent, string expected)
    : JsonException($"{value?.GetPath() ?? $"A null in {parent.GetPath()}"} is not {expected}.")
{
    /// <summary>Where the value stands, such as $.gold.value, for as long as it has not been removed.</summary>
    public string ValuePath { get; } = value?.GetPath() ?? parent.GetPath();

    /// <summary>Takes the value out of the object or array that holds it, and tells whether it was there.</summary>
    public bool RemoveValue() => parent switch
    {
        JsonArray array => array.RemoveAll(element => element == value) > 0,
        JsonObject members => members.FirstOrDefault(member => member.Value == value).Key is { } key && members.Remove(key),
        _ => false,
    };
}
