using System.Globalization;
using System.Text.Json;

namespace Hayloft.Engine;

/// <summary>
/// Localisation: the text of a term in the current language, else in English, else the term itself. A language file that
/// cannot be read counts as one without terms, so that a label can always be drawn; <see cref="ReadAll"/> tells of it.
/// </summary>
public static class Loc
{
    public const string Fallback = "English";

    private static readonly ContentCache<Dictionary<string, string>> Tables = new(Read);

    // The languages' two-letter codes, by which a system names them.
    private static readonly Dictionary<string, string> Codes = new()
    {
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["it"] = "Italian",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["tr"] = "Turkish",
    };

    /// <summary>The names of the languages that have a text file, the fallback first.</summary>
    public static IReadOnlyList<string> Languages => Launch.Get<State>().Languages;

    /// <summary>
    /// The current language, at first the system's. A name that is not among <see cref="Languages"/> selects the
    /// system's language too, as a new player has it, and the fallback only where the game has not that one either.
    /// </summary>
    public static string Language
    {
        get => Launch.Get<State>().Language;
        set
        {
            var state = Launch.Get<State>();
            state.Language = Languages.Contains(value) ? value : SystemLanguage;
            state.Terms = TableOrNone(state.Language);
        }
    }

    /// <summary>The language that the system is in, if the game has it; otherwise the fallback.</summary>
    public static string SystemLanguage => SystemLanguageAmong(Languages);

    /// <summary>Raised with a term that no language has.</summary>
    public static Signal<string> TermMissing => Launch.Get<State>().TermMissing;

    public static bool Has(string term) => Launch.Get<State>().FallbackTerms.ContainsKey(term);

    public static string Get(string term)
    {
        var state = Launch.Get<State>();
        if (state.Terms.TryGetValue(term, out var text) || state.FallbackTerms.TryGetValue(term, out text))
        {
            return text;
        }

        // With a damaged file the term is not missing, and the boot says which file is to blame.
        if (IsReadable(state.Language) && IsReadable(Fallback))
        {
            TermMissing.Raise(term);
        }

        return term;
    }

    /// <summary>The term's text with its numbered placeholders filled in.</summary>
    public static string Get(string term, params object?[] values) =>
        values.Length == 0 ? Get(term) : string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>Whether a language's file is as it shipped and could be read whole.</summary>
    public static bool IsReadable(string language)
    {
        if (!ShippedFiles.IsWhole(PathOf(language)))
        {
            return false;
        }

        try
        {
            _ = Table(language);
            return true;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    /// <summary>Reads every language's file, the fallback's too, and throws at the first that is missing or damaged.</summary>
    public static void ReadAll()
    {
        if (!File.Exists(PathOf(Fallback)))
        {
            throw new ContentException(PathOf(Fallback), "The file is missing.");
        }

        foreach (var language in Languages)
        {
            _ = Table(language);
        }
    }

    private static string Folder => Path.Combine(Device.ContentFolder, "text");

    private static string PathOf(string language) => Path.Combine(Folder, language + ".json");

    private static Dictionary<string, string> Table(string language) => Tables[PathOf(language)];

    private static Dictionary<string, string> TableOrNone(string language) => IsReadable(language) ? Table(language) : [];

    // Translators may write a line break as a backslash and an n.
    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            var terms = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) : null;
            return terms?.ToDictionary(
                term => term.Key,
                term => term.Value?.Replace("\\n", "\n", StringComparison.Ordinal) ?? throw new JsonException($"\"{term.Key}\" has no text.")) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException || Disk.IsFailure(exception))
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }

    private static string SystemLanguageAmong(IReadOnlyList<string> languages) =>
        Codes.GetValueOrDefault(Launch.Current.Settings.Device.LanguageCode) is { } name && languages.Contains(name) ? name : Fallback;

    private sealed class State
    {
        public State() => Terms = TableOrNone(Language = SystemLanguageAmong(Languages));

        public string Language { get; set; }

        public Dictionary<string, string> Terms { get; set; }

        public Dictionary<string, string> FallbackTerms { get; } = TableOrNone(Fallback);

        public Signal<string> TermMissing { get; } = new();

        public string[] Languages { get; } = Directory.Exists(Folder)
            ?
            [
                .. Directory.GetFiles(Folder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path))
                    .OrderBy(name => name != Fallback).ThenBy(name => name),
            ]
            : [];
    }
}
