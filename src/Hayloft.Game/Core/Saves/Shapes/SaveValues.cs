/*
 * Pairs, for each kind of value a save can hold, a reader that refuses what the game cannot use
 * with a writer that gives its stored form. A field runs the reader when the file is vetted, where
 * false gets the key removed, and again when the state is read, where false yields a new player's
 * value. Readers check the JSON kind before converting, so a wrong kind comes back as false rather
 * than as an exception. The integer and text readers are the base on which the times, enumerations
 * and amounts are built.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>The kinds of value that the save files hold.</summary>
public static class SaveValue
{
    public static SaveValue<long> Integer { get; } = new(ReadInteger, static value => value);

    public static SaveValue<int> Int32 { get; } = new(ReadInt32, static value => value);

    public static SaveValue<bool> Boolean { get; } = new(ReadBoolean, static value => value);

    public static SaveValue<string> Text { get; } = new(ReadText, static value => value);

    /// <summary>A time as Unix milliseconds; no time is no value.</summary>
    public static SaveValue<DateTime?> Moment { get; } = new(
        static (JsonNode node, out DateTime? value) =>
        {
            // The range is tested before the conversion, so a number outside it ends as null, and
            // a null counts as unread.
            value = ReadInteger(node, out var milliseconds) && Helper.IsUsableUnixTimeMs(milliseconds) ? Helper.FromUnixTimeMs(milliseconds) : null;
            return value is not null;
        },
        static value => value is { } time ? Helper.ToUnixTimeMs(time) : null);

    /// <summary>An amount as {"value": digits, "modulo": hundredths}, as it is, without a carry.</summary>
    public static SaveValue<InfInt> Amount { get; } = new(ReadAmount, static value => value.Serialize());

    /// <summary>An integer that may also stand as a text, as some older files have them.</summary>
    public static SaveValue<int> ReadableInt32 { get; } = new(
        static (JsonNode node, out int value) => Int32.TryRead(node, out value)
            || ReadText(node, out var text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value),
        static value => value);

    public static SaveValue<T> Of<T>() where T : struct, Enum => new(
        static (JsonNode node, out T value) =>
        {
            // A number goes in as its digits, which Enum.TryParse accepts as well as names; any
            // other kind leaves null, which fails to parse.
            var text = node.GetValueKind() == JsonValueKind.Number ? node.ToJsonString() : ReadText(node, out var name) ? name : null;
            // Enum.TryParse joins names listed with commas: "Main,Banjo" would give 0 | 1 = 1, a
            // defined Banjo, hence the comma test. IsDefined turns away numbers that have no
            // member, such as 99.
            return Enum.TryParse(text, ignoreCase: true, out value) && !text.Contains(',') && Enum.IsDefined(value);
        },
        static value => value.ToString());

    // Numbers go through their text, which keeps any length: one beyond a long is no integer of the game's.
    private static bool ReadInteger(JsonNode node, out long value)
    {
        value = 0;
        // Only plain whole digits parse: a stored 1.5 or 1e3 is a JSON number too, but is refused.
        return node is JsonValue && node.GetValueKind() == JsonValueKind.Number && long.TryParse(node.ToJsonString(), CultureInfo.InvariantCulture, out value);
    }

    private static bool ReadInt32(JsonNode node, out int value)
    {
        // The range is checked while the value is still a long: 3000000000 is refused here, where
        // a bare cast would wrap it to a negative number.
        var isInt32 = ReadInteger(node, out var whole) && whole is >= int.MinValue and <= int.MaxValue;
        value = isInt32 ? (int)whole : 0;
        return isInt32;
    }

    private static bool ReadBoolean(JsonNode node, out bool value)
    {
        var kind = node.GetValueKind();
        value = kind == JsonValueKind.True;
        return kind is JsonValueKind.True or JsonValueKind.False;
    }

    private static bool ReadText(JsonNode node, out string value)
    {
        value = "";
        if (node is not JsonValue || node.GetValueKind() != JsonValueKind.String)
        {
            return false;
        }

        try
        {
            // The escapes are decoded only here, so the check of the kind above cannot catch a
            // broken text.
            value = node.GetValue<string>();
            return true;
        }
        catch (InvalidOperationException)
        {
            // A text with half a character in it.
            return false;
        }
    }

    private static bool ReadAmount(JsonNode node, out InfInt value)
    {
        value = new();
        // The length is checked first, so that an overlong text is never parsed. The parse is only
        // a test of the digits: a leading sign passes, while spaces and separators do not.
        if (node is not JsonObject { } stored || stored["value"] is not { } text || !ReadText(text, out var digits)
            || digits.Length > InfInt.MostDigitsRead || !BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
        {
            return false;
        }

        // Missing or null hundredths count as 0, but ones that are present and no int refuse the
        // whole amount.
        var modulo = 0;
        if (stored["modulo"] is { } hundredths && !Int32.TryRead(hundredths, out modulo))
        {
            return false;
        }

        // Set gets a new object holding just the two checked values, so nothing else in the stored
        // one reaches it.
        value.Set(new JsonObject { ["value"] = digits, ["modulo"] = modulo });
        return true;
    }
}
