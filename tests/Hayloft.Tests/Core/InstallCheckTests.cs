/*
 * Damages a private copy of the shipped content and checks that the game stops at its failure
 * screen, names the harmed file and leaves the player's files alone. ThrivingInGerman prepares a
 * saved German farm and points it at the copy; FailsAsItShould makes one start and returns the
 * faults it finds; StartsWhole proves that the farm opens once the content is back. The order
 * matters, since harm has to be undone before the next start for the result to belong to one file.
 */
namespace Hayloft.Tests.Core;

public sealed class InstallCheckTests
{
    /// <summary>
    /// Harm matches these strings, and whatever it does not recognise gets the changed byte.
    /// </summary>
    public static TheoryData<string> Harms => ["deleted", "cut in half", "one byte changed"];

    // One install for all its files, each harmed in turn and put back: a copy for every case would be 4 GB.
    [Theory]
    [MemberData(nameof(Harms))]
    public void Every_shipped_file_harmed_stops_a_german_farm_at_the_failure_screen_and_writes_nothing(string harm)
    {
        using var game = ThrivingInGerman(out var content);
        var listed = JsonNode.Parse(File.ReadAllText(Path.Combine(content, ShippedFiles.ListName)))!.AsObject();
        // The list is added by hand so that it is harmed like the files it names.
        var files = listed.Select(file => Path.Combine(content, file.Key)).Append(Path.Combine(content, ShippedFiles.ListName)).ToList();
        // Faults are gathered rather than asserted at once, so one run reports all the files that
        // misbehave.
        var faults = new List<string>();
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            Harm(file, bytes, harm);
            faults.AddRange(FailsAsItShould(game, content, file).Select(fault => $"{Path.GetRelativePath(content, file)}: {fault}"));
            File.WriteAllBytes(file, bytes);
        }

        // A short or empty list would let the loop pass while proving little.
        Assert.True(files.Count > 300, $"Only {files.Count} files were tried.");
        Assert.Empty(faults);
        StartsWhole(game, content);
    }

    [Theory]
    [InlineData("art")]
    [InlineData("art/ui")]
    [InlineData("text")]
    [InlineData("")]
    public void A_missing_folder_stops_it_the_same_way(string folder)
    {
        using var game = ThrivingInGerman(out var content);
        var gone = Path.Combine(content, folder);
        var kept = Path.Combine(game.DataFolder, "kept");
        Directory.Move(gone, kept);
        // An empty folder name means the whole content folder. An empty one takes its place, so
        // the game finds the folder but nothing in it.
        if (folder == "")
        {
            Directory.CreateDirectory(content);
        }

        Assert.Empty(FailsAsItShould(game, content, gone));
        if (folder == "")
        {
            Directory.Delete(content);
        }

        Directory.Move(kept, gone);
        StartsWhole(game, content);
    }

    // The failure must still be legible when what is damaged is the very font it is written in.
    [Fact]
    public void A_font_cut_in_half_gives_way_to_the_systems_for_the_failure_screen()
    {
        using var game = ThrivingInGerman(out var content);
        DamagedContent.CutInHalf(Path.Combine(content, "fonts", "Comfortaa-Bold.ttf"));
        game.Start();
        game.Wait(1);

        Assert.Equal("LADEN FEHLGESCHLAGEN!", game.Texts().First());
        Assert.EndsWith("from the system", Font.Current.Face);
        Assert.True(Font.Current.HasGlyphs("LADEN FEHLGESCHLAGEN!"));
    }

    // Before the window opens, the program asks whether its font or the system's can draw: half a font opens, and draws blank.
    [Fact]
    public void The_font_is_checked_against_the_list_before_there_is_a_launch()
    {
        using var game = Unbooted.Launch();
        var content = DamagedContent.Copy(game);
        const string FontFile = "fonts/Comfortaa-Bold.ttf";
        Assert.True(ShippedFiles.IsAsShipped(content, FontFile));

        DamagedContent.CutInHalf(Path.Combine(content, FontFile));
        Assert.False(ShippedFiles.IsAsShipped(content, FontFile));

        // The font is whole again but the list is gone, and with nothing to compare against the
        // answer must still be no.
        File.Delete(Path.Combine(content, ShippedFiles.ListName));
        File.Copy(Path.Combine(LaunchSettings.ShippedContentFolder, FontFile), Path.Combine(content, FontFile), overwrite: true);
        Assert.False(ShippedFiles.IsAsShipped(content, FontFile));
    }

    private static Driver ThrivingInGerman(out string content)
    {
        var game = Driver.Launch(Saves.Thriving);
        // The language is changed and the game quit before the content is swapped, so that later
        // starts read German from the save. BootsToFarm is false because those starts are expected
        // to stop early.
        game.Profile.ChangeGameLanguage("German");
        game.Quit();
        content = DamagedContent.Copy(game);
        game.Scenario = game.Scenario with { ContentFolder = content, BootsToFarm = false };
        return game;
    }

    private static void Harm(string file, byte[] bytes, string harm)
    {
        switch (harm)
        {
            case "deleted":
                File.Delete(file);
                break;
            case "cut in half":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            default:
                var changed = bytes.ToArray();
                // Flipping one bit always changes the byte and keeps the length, so a check of
                // file size alone would miss it.
                changed[bytes.Length / 2] ^= 0x20;
                File.WriteAllBytes(file, changed);
                break;
        }
    }

    // The player is told in their language, the terminal names the file, the program would exit with 1, and nothing of
    // the player's is written. The launch's log is the one file that the start adds.
    private static List<string> FailsAsItShould(Driver game, string content, string harmed)
    {
        var before = PlayersFiles(game);
        game.Start();
        game.Wait(0.1);
        var faults = new List<string>();
        if (game.Texts().FirstOrDefault() != "LADEN FEHLGESCHLAGEN!")
        {
            faults.Add($"the screen says {string.Join(" / ", game.Texts())}");
        }

        var named = DownloadController.DamagedFile?.FilePath ?? "";
        var isListHarmed = harmed == Path.Combine(content, ShippedFiles.ListName);
        // The name must be the harmed file or lie inside the harmed folder; the separator keeps
        // "art" from matching a folder whose name merely starts so. When the list itself is
        // harmed, any name will do.
        if (!(named == harmed || named.StartsWith(harmed + Path.DirectorySeparatorChar, StringComparison.Ordinal) || isListHarmed))
        {
            faults.Add($"the failure names {named}");
        }

        // Exactly two errors are allowed, the file's and then the title, so an extra message is a
        // fault too.
        if (game.Errors.ToList() is not [var first, "LOADING FAILED!"] || !first.StartsWith($"Cannot load {named}: ", StringComparison.Ordinal))
        {
            faults.Add($"the terminal says {string.Join(" / ", game.Errors)}");
        }

        // The second snapshot follows the quit, so that files written on the way out are caught.
        game.Quit();
        var after = PlayersFiles(game);
        // The union of both sets of names finds files that were added or removed as well as those
        // whose bytes changed.
        faults.AddRange(before.Keys.Union(after.Keys)
            .Where(file => !before.TryGetValue(file, out var old) || !after.TryGetValue(file, out var now) || !old.SequenceEqual(now))
            .Select(file => $"{file} was written"));
        return faults;
    }

    /// <summary>
    /// The content copy and the folder set aside both lie inside the data folder, so they are left
    /// out along with the logs.
    /// </summary>
    private static Dictionary<string, byte[]> PlayersFiles(Driver game) => Directory
        .GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(game.DataFolder, file))
        .Where(file => !file.StartsWith("content", StringComparison.Ordinal) && !file.StartsWith("kept", StringComparison.Ordinal)
            && !file.StartsWith("ourLogs", StringComparison.Ordinal))
        .ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(game.DataFolder, file)));

    private static void StartsWhole(Driver game, string content)
    {
        game.Scenario = game.Scenario with { ContentFolder = content, BootsToFarm = true };
        game.Start();
        Assert.Empty(game.Errors);
        // The language, the gems and nine occupied plots together show that the failed starts cost
        // the save nothing.
        Assert.Equal("German", Loc.Language);
        Assert.Equal(535, game.Profile.Gems);
        Assert.All(Enumerable.Range(0, 9), slot => Assert.False(game.Slot(slot).IsEmpty()));
    }
}
