/*
 * Builds the gallery command, which stages each chosen shot, saves it as a PNG and audits its
 * layout. The options pick and filter the shots; one Render takes the whole list and runs the
 * other Render for each shot in parallel. Contact sheets are composed afterwards, from the PNGs
 * found on disk. The exit code is 0 only when no shot reported a problem.
 */
using System.CommandLine;

namespace Hayloft.Workbench;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language =
            new Option<string>("--language") { Description = "A name of content/text.", DefaultValueFactory = _ => Loc.Fallback };
        var only =
            new Option<string[]>("--only") { Description = "Only the shots whose names start so.", AllowMultipleArgumentsPerToken = true };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 720 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 1280 };
        var largest = new Option<bool>("--largest") { Description = "With the largest amounts and levels." };
        var command = new Command("gallery", "Renders every screen to a PNG, with contact sheets, and reports layout problems.")
        {
            folder, language, only, largest, width, height,
        };
        command.SetAction(given =>
        {
            // Several prefixes are alternatives: with "hud" and "farm-mode" a shot stays if its
            // name starts with either, case included.
            var prefixes = given.GetValue(only) is { Length: > 0 } named ? named : [""];
            var shots = (given.GetValue(largest) ? Shot.WithLargestAmounts : Shot.All)
                .Where(shot => prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)));
            return Render([.. shots], given.GetRequiredValue(folder), given.GetRequiredValue(language),
                given.GetValue(width), given.GetValue(height));
        });
        return command;
    }

    private static int Render(List<Shot> shots, string folder, string language, int width, int height)
    {
        Directory.CreateDirectory(folder);
        string PathOf(Shot shot) => Path.Combine(folder, shot.Name + ".png");
        // ToList makes the whole parallel query finish here, before the sheets look for its PNGs.
        // AsOrdered keeps the problems in the order of the shots, whichever is done first.
        var problems = shots.AsParallel().AsOrdered().SelectMany(shot => Render(shot, PathOf(shot), language, width, height)).ToList();
        // With ten pictures to a sheet, 23 files give sheet-01 and sheet-02 full and sheet-03 with
        // three. A shot without a file takes up no cell.
        foreach (var (index, files) in shots.Select(PathOf).Where(File.Exists).Chunk(ContactSheet.Capacity).Index())
        {
            File.WriteAllBytes(Path.Combine(folder, $"sheet-{index + 1:00}.png"), ContactSheet.Compose(files));
        }

        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{shots.Count} shots in {folder}, {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> Render(Shot shot, string path, string language, int width, int height)
    {
        try
        {
            using var game = shot.Stage(language);
            game.SavePng(path, width, height);
            // The problems are found lazily from the live nodes, so they are collected into a list
            // before the game is disposed.
            return [.. LayoutAudit.Problems(game).Select(problem => $"{shot.Name}: {problem}")];
        }
        catch (GameFailedException failure)
        {
            // A failed game becomes a problem of its shot, so the other shots still get rendered.
            return [$"{shot.Name}: {failure.Message}"];
        }
    }
}
