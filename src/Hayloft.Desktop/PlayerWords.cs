using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hayloft.Desktop;

/// <summary>
/// A text of the game's in the player's language, for before the game has started: the language they chose, if the data
/// folder still tells it, else English. Read from the shipped text files, since nothing of the game is loaded yet.
/// </summary>
internal static class PlayerWords
{
    private const string English = "English";

    public static string Say(string dataFolder, string term, string fallback, params object[] values)
    {
        var texts = Path.Combine(LaunchSettings.ShippedContentFolder, "text");
        var text = Term(Path.Combine(texts, LanguageIn(dataFolder) + ".json"), term)
            ?? Term(Path.Combine(texts, English + ".json"), term)
            ?? fallback;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, values);
    }

    // The settings store keeps the language apart from the profile, for this very case.
    private static string LanguageIn(string dataFolder) =>
        Read(Path.Combine(dataFolder, "settings.json"))?["game_language"] is JsonValue value && value.TryGetValue<string>(out var language)
            && language.All(char.IsAsciiLetter)
            ? language
            : English;

    private static string? Term(string file, string term) =>
        Read(file)?[term] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private static JsonObject? Read(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file)) as JsonObject;
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is JsonException)
        {
            return null;
        }
    }
}
