using System.Globalization;
using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>
/// Typed reads of tables and saves. An absent key gives 0, false, the empty text or null. A value of the wrong kind, or
/// beyond all reason, throws a <see cref="JsonMismatchException"/>. Arrays are read the same way, by index.
/// </summary>
public static class JsonReading
{
    public static int GetInt(this JsonObject json, string key) => unchecked((int)json.GetLong(key));

    public static long GetLong(this JsonObject json, string key) => json.ContainsKey(key) ? Integer(json[key], json) : 0;

    /// <summary>A number of things, brought into the range from none to the most that an int holds.</summary>
    public static int GetCount(this JsonObject json, string key, int whenAbsent = 0) =>
        json.ContainsKey(key) ? (int)Math.Clamp(json.GetLong(key), 0, int.MaxValue) : whenAbsent;

    public static float GetFloat(this JsonObject json, string key) => json.ContainsKey(key) ? Number(json[key], json) : 0;

    public static bool GetBool(this JsonObject json, string key) => json.ContainsKey(key) && Boolean(json[key], json);

    public static string GetString(this JsonObject json, string key) => Text(json[key], json);

    public static JsonObject? GetObject(this JsonObject json, string key) => Container<JsonObject>(json[key], json, "an object");

    public static JsonArray? GetArray(this JsonObject json, string key) => Container<JsonArray>(json[key], json, "an array");

    /// <summary>A value stored by name, in any case, or by number; the fallback when it is absent or unknown.</summary>
    public static T GetEnum<T>(this JsonObject json, string key, T fallback) where T : struct, Enum =>
        Helper.ParseEnum(EnumText(json, key), fallback);

    /// <summary>As <see cref="GetEnum"/>, with the fallback also for a number that is none of the values.</summary>
    public static T GetDefined<T>(this JsonObject json, string key, T fallback) where T : struct, Enum =>
        json.GetEnum(key, fallback) is var value && Enum.IsDefined(value) ? value : fallback;

    /// <summary>Whether a value is absent, or one of the values of the type by name or number.</summary>
    public static bool IsKnown<T>(this JsonObject json, string key) where T : struct, Enum =>
        json[key] is null || EnumText(json, key) is var text && !text.Contains(',') && Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value);

    /// <summary>A new amount from its stored form, {"value", "modulo"}; zero when absent.</summary>
    public static InfInt GetAmount(this JsonObject json, string key)
    {
        var amount = new InfInt();
        if (json.GetObject(key) is { } stored)
        {
            try
            {
                amount.Set(stored);
            }
            catch (FormatException)
            {
                throw Mismatch(stored, json, "an amount");
            }
        }

        return amount;
    }

    /// <summary>A time stored as Unix milliseconds; null when absent.</summary>
    public static DateTime? GetTime(this JsonObject json, string key) => Moment(json[key], json);

    public static int GetInt(this JsonArray json, int index) => unchecked((int)json.GetLong(index));

    public static long GetLong(this JsonArray json, int index) => Integer(json[index], json);

    public static string GetString(this JsonArray json, int index) => Text(json[index], json);

    public static JsonObject? GetObject(this JsonArray json, int index) => Container<JsonObject>(json[index], json, "an object");

    public static DateTime? GetTime(this JsonArray json, int index) => Moment(json[index], json);

    /// <summary>The elements of an array of integers; none for an absent array.</summary>
    public static List<int> GetInts(this JsonObject json, string key) =>
        json.GetArray(key) is { } array ? [.. array.Select((_, index) => array.GetInt(index))] : [];

    /// <summary>As <see cref="GetInts"/>, but an integer may stand as a text, and an element that is neither is passed over.</summary>
    public static List<int> GetReadableInts(this JsonObject json, string key) =>
        [.. (json.GetArray(key) ?? []).Select(node => int.TryParse(TextOf(node), out var value) ? value : (int?)null).OfType<int>()];

    /// <summary>The elements of an array of objects; none for an absent array.</summary>
    public static List<JsonObject> GetObjects(this JsonObject json, string key) =>
        json.GetArray(key) is { } array ? [.. array.Select(node => node as JsonObject ?? throw Mismatch(node, array, "an object"))] : [];

    // Numbers go through their text: a node built in memory converts only to the very type it was made from. Only a
    // number's is asked for, since a text with half a character in it cannot even be written out.
    private static long Integer(JsonNode? node, JsonNode parent) =>
        IsNumber(node) && long.TryParse(node!.ToJsonString(), out var value) ? value : throw Mismatch(node, parent, "an integer");

    private static float Number(JsonNode? node, JsonNode parent) =>
        IsNumber(node) && float.TryParse(node!.ToJsonString(), NumberStyles.Float, null, out var value) && float.IsFinite(value)
            ? value
            : throw Mismatch(node, parent, "a number");

    private static string EnumText(JsonObject json, string key) =>
        json[key]?.GetValueKind() == JsonValueKind.Number ? json[key]!.ToJsonString() : json.GetString(key);

    private static bool IsNumber(JsonNode? node) => node is JsonValue && node.GetValueKind() == JsonValueKind.Number;

    private static string? TextOf(JsonNode? node)
    {
        try
        {
            return node?.ToString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static bool Boolean(JsonNode? node, JsonNode parent) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Mismatch(node, parent, "true or false"),
    };

    private static string Text(JsonNode? node, JsonNode parent)
    {
        try
        {
            return node?.GetValue<string>() ?? "";
        }
        catch (InvalidOperationException)
        {
            // Another kind of value, or a text with half a character in it.
            throw Mismatch(node, parent, "a text");
        }
    }

    private static DateTime? Moment(JsonNode? node, JsonNode parent)
    {
        if (node is null)
        {
            return null;
        }

        var milliseconds = Integer(node, parent);
        return Helper.IsUsableUnixTimeMs(milliseconds) ? Helper.FromUnixTimeMs(milliseconds) : throw Mismatch(node, parent, "a time");
    }

    private static T? Container<T>(JsonNode? node, JsonNode parent, string kind) where T : JsonNode =>
        node is null or T ? (T?)node : throw Mismatch(node, parent, kind);

    private static JsonMismatchException Mismatch(JsonNode? node, JsonNode parent, string kind) => new(node, parent, kind);
}
