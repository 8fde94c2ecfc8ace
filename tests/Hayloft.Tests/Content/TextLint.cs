/*
 * Checks the language files against one another, against the code and tables, and against the
 * font. The fallback language's terms, held in English, are the measure: each language must have
 * the same terms with the same placeholders, each term must be mentioned somewhere, and each term
 * that is named must exist. The last two checks read the code and tables as plain text through
 * Sources, while the font tests launch the game.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Hayloft.Tests.Content;

public sealed partial class TextLint
{
    private static readonly Dictionary<string, string> English = Texts(Loc.Fallback);

    /// <summary>
    /// One case for each text file, so a new language is tested without being listed.
    /// DamagedContentTests takes its cases from here too.
    /// </summary>
    public static TheoryData<string> Languages => [.. Sources.Names("text", ".json")];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_term_with_the_same_placeholders(string language)
    {
        var texts = Texts(language);

        // A blank text counts as missing. Placeholders are compared as sets, so a translation may
        // reorder or repeat them: "{1} of {0}" agrees with "{0}: {1}", but a text with {0} alone
        // does not.
        Sources.AssertNone(
        [
            .. English.Keys.Where(term => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(term))).Select(term => $"{term} is missing"),
            .. texts.Keys.Except(English.Keys).Select(term => $"{term} is not an English term"),
            .. texts.Keys.Intersect(English.Keys)
                .Where(term => !Placeholders(texts[term]).SetEquals(Placeholders(English[term])))
                .Select(term => $"{term} has other placeholders than in English"),
        ]);

        // The wheel shows this toast without an amount.
        Assert.EndsWith(" {0}", texts["PopupGiftGold"]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_font_of_a_language_has_every_glyph_of_its_texts_and_of_the_language_list(string language)
    {
        // The language list is opened so that game.Texts() brings in its labels, which the font of
        // this language must be able to draw as well.
        using var game = Driver.Launch(Saves.AfterTutorial.WithLanguage(language));
        WindowsController.Show<ChangeLanguageWindow>();
        game.Settle();

        Assert.NotNull(GameConfig.Instance.GetFontMaterialAsset(language));
        Sources.AssertNone(Texts(language).Values.Concat(game.Texts()).Where(text => !Font.Current.HasGlyphs(text)));
    }

    [Fact]
    public void The_labels_are_drawn_with_the_font_file_that_ships_with_the_game_and_its_licence_beside_it()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        Assert.Equal($"Comfortaa from {Path.Combine("fonts", "Comfortaa-Bold.ttf")}", Font.Current.Face);
        Assert.Contains("SIL OPEN FONT LICENSE", File.ReadAllText(Path.Combine(Device.ContentFolder, "fonts", "OFL.txt")));
    }

    [Fact]
    public void Every_term_is_used() => Sources.AssertNone(English.Keys.Where(term => !Sources.Mention(term)));

    [Fact]
    public void Every_term_that_the_code_or_a_table_names_exists()
    {
        var groups = English.Keys.Where(term => term.Contains('/')).Select(term => term.Split('/')[0]).ToHashSet();
        // Many quoted paths look like terms. "icons/coin" is taken for one only if some English
        // term begins with "icons/".
        var grouped = Sources.Literals.Where(literal => GroupedName().IsMatch(literal) && groups.Contains(literal.Split('/')[0]));
        // Captures is read because a condition puts two terms under one group name, of which Value
        // would give only the last: Loc.Get(open ? "A" : "B") asks for both A and B.
        var asked = Sources.Texts.SelectMany(text => TermUse().Matches(text)).SelectMany(use => use.Groups["term"].Captures).ToList();

        // Without this, a pattern that had stopped matching would let the test pass with no use
        // looked at.
        Assert.NotEmpty(asked);
        Sources.AssertNone(grouped.Concat(asked.Select(term => term.Value)).Except(English.Keys));
    }

    private static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Sources.Content($"text/{language}.json")))!;

    /// <summary>
    /// Only whole numbered placeholders match as such; "{0:N0}" would count as its two braces.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    // A stray brace counts too: formatting would throw on it.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^\w+/\w+$")]
    private static partial Regex GroupedName();

    // What takes a term, in the code or in a table; then the term, or both terms of a condition.
    [GeneratedRegex(
        """
        (\bTerm\ = | \b(Loc\.Get|SetTerm|SetLines|Notice|Frame)\( | "(title|description|popUpString)":)
        ([^"?,;(){}]*\?)? \s* "(?<term>[\w/]+)" (\s*:\s* "(?<term>[\w/]+)")?
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TermUse();
}
