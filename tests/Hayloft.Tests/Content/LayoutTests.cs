/*
 * Stages each shot of a list, audits its layout in each language that has a text file, and fails
 * with the problems of all shots together. AuditEveryWindow spreads the shots over the processors,
 * Audit decides whether one staging can serve all languages, and Problems audits a game twice for
 * a language, with its own font and with the fallback. The windows seen on the way are noted, so
 * that a window class that no shot opens is a problem too.
 */
using System.Collections.Concurrent;

namespace Hayloft.Tests.Content;

public sealed class LayoutTests
{
    private const string MissingFamily = "No Such Family";

    private static readonly List<string> Languages = Sources.Names("text", ".json");

    [Fact]
    public void Every_screen_is_laid_out_well_in_every_language() => AuditEveryWindow(Shot.All);

    [Fact]
    public void Every_window_has_room_for_the_largest_amounts() => AuditEveryWindow(Shot.WithLargestAmounts);

    private static void AuditEveryWindow(IEnumerable<Shot> shots)
    {
        var (problems, opened) = (new ConcurrentBag<string>(), new ConcurrentBag<Type>());
        Parallel.ForEach(shots, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            try
            {
                Audit(shot, opened).ForEach(problem => problems.Add($"{shot.Name}, {problem}"));
            }
            catch (GameFailedException failure)
            {
                // A shot that cannot be played becomes one problem in the list, and the others are
                // still audited.
                problems.Add($"{shot.Name}: {failure.Message}");
            }
        });

        var windows = typeof(BaseWindow).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseWindow)));
        Sources.AssertNone(problems.Concat(windows.Except(opened).Select(window => $"No shot opens {window.Name}")));
    }

    // Nearly all labels follow a change of language, so playing to a screen once serves every language.
    // One whose text was worded when it opened (a toast, say) stays Russian, and its screen is played to in each language.
    private static List<string> Audit(Shot shot, ConcurrentBag<Type> opened)
    {
        // The block disposes this game before the shot is staged anew for each language below.
        using (var game = shot.Stage("Russian"))
        {
            game.All<BaseWindow>().ToList().ForEach(window => opened.Add(window.GetType()));
            ProfileManager.Instance.ChangeGameLanguage(Loc.Fallback);
            // Cyrillic letters that remain after the change to the fallback language belong to a
            // text that did not follow it.
            if (!game.Texts().Any(text => text.Any(letter => letter is >= 'А' and <= 'я')))
            {
                return [.. Languages.SelectMany(language => Problems(game, language))];
            }
        }

        return [.. Languages.SelectMany(language =>
        {
            using var game = shot.Stage(language);
            return Problems(game, language);
        })];
    }

    private static List<string> Problems(Driver game, string language)
    {
        ProfileManager.Instance.ChangeGameLanguage(language);
        // The font is set anew on each call, because the call before left the missing family in
        // use.
        Font.Use(GameConfig.Instance.GetFontMaterialAsset(language)!.fontAsset);
        var problems = LayoutAudit.Problems(game).Select(problem => $"{language}: {problem}").ToList();
        Font.Use(MissingFamily);
        return [.. problems, .. LayoutAudit.Problems(game).Select(problem => $"{language}, fallback font: {problem}")];
    }
}
