/*
 * Checks what happens to saves that can't be read or written, and what the player is told about
 * them. The tests damage, lock or block files of a thriving farm, launch the game and look at the
 * values it starts with, the files left on disk and the notice window in front. A damaged file is
 * kept beside the saves under an "unreadable" name and its sound values are still used, while a
 * locked or blocked file is left alone and writing stops until the player clears the way.
 * KeptSaves holds the notices still to be told, which last over a quit or a kill until they are
 * read.
 */
namespace Hayloft.Tests.Core;

public sealed class SaveNoticeTests
{
    // In the order in which they are read.
    private static readonly string[] FourDamaged = ["profile", "puzzles", "upgrades", "slots"];

    // Nine plots of level 12, a puzzle on its way, and a receipt of a purchase.
    private static readonly Scenario Farm = Saves.Thriving
        .WithSaved("puzzles", new()
        {
            ["commonBoxCount"] = 3,
            ["visible"] = new JsonObject { ["1"] = new JsonObject { ["idGoods"] = 1, ["curLevel"] = "Simple", ["openedParts"] = new JsonArray(0, 1) } },
        })
        .WithSaved("profile", new() { ["receipts"] = new JsonArray("gems-lot-1") });

    [Theory]
    [InlineData("slots", "\"level\":12", "\"level\":12,\"level\":400", "a plot's level")]
    [InlineData("profile", "\"gems\":535", "\"gems\":535,\"gems\":9", "your gems")]
    [InlineData("profile", "\"gems\":535", "\"gems\":\"\\ud800\"", "your gems")]
    [InlineData("profile", "\"seedsStrength\":2", "\"seedsStrength\":\"\\ud800\"", "your seeds' bonus")]
    [InlineData("profile", "\"level\":1", "\"level\":[1]", "your level")]
    [InlineData("profile", "\"gems\":535", "\"gems\":null", "your gems")]
    [InlineData("profile", "\"gems-lot-1\"", "\"\\ud800\"", null)]
    [InlineData("profile", "\"gameIsRated\":true", "\"gameIsRated\":7", null)]
    [InlineData("puzzles", "\"curLevel\":\"Simple\"", "\"curLevel\":\"Diamond\"", "a puzzle")]
    [InlineData("puzzles", "\"idGoods\":1", "\"idGoods\":4", "a puzzle")]
    [InlineData("puzzles", "\"commonBoxCount\":3", "\"commonBoxCount\":\"3\"", "your boxes")]
    [InlineData("adsManager", "{", "chewed{", null)]
    public void A_damaged_value_costs_only_itself_is_kept_and_is_told_by_what_it_was(string file, string sound, string damaged, string? told)
    {
        var text = Farm.Files[file];
        // Fails plainly when the scenario's text no longer holds the sound value. Without it
        // IndexOf would give -1 and the slicing below would throw instead.
        Assert.Contains(sound, text);
        // Replaces the first match alone. In the slots save that is the first plot, although all
        // nine hold the same level text.
        var harmed = text[..text.IndexOf(sound, StringComparison.Ordinal)] + damaged + text[(text.IndexOf(sound, StringComparison.Ordinal) + sound.Length)..];
        using var game = Driver.Launch(Farm with { Files = new Dictionary<string, string>(Farm.Files) { [file] = harmed } });

        // The copy must hold the whole harmed text, not just the bad value, so that nothing is
        // lost by starting afresh.
        Assert.Equal(harmed, File.ReadAllText(Path.Combine(game.DataFolder, "data", $"{file}.unreadable-1.json")));
        Assert.Equal("12345000000", game.Profile.Gold.ToFullString());
        // Starts at 1 because plot 0 is the one harmed in the slots row. The other eight must keep
        // level 12 in all rows.
        Assert.All(Enumerable.Range(1, 8), slot => Assert.Equal(12, game.Slot(slot).GetLevel()));
        if (told is null)
        {
            Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
        }
        else
        {
            Assert.Contains($"starts afresh: {told}.", string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())));
        }
    }

    [Fact]
    public void A_plot_whose_level_was_given_twice_keeps_the_rest_and_starts_at_level_one()
    {
        var text = Farm.Files["slots"];
        var at = text.IndexOf("\"level\":12", StringComparison.Ordinal);
        // The extra level goes before the sound one, so the plot reads 400 and then 12. Neither is
        // taken: the level falls back to 1, while the plot keeps what was planted.
        using var game = Driver.Launch(Farm with { Files = new Dictionary<string, string>(Farm.Files) { ["slots"] = text.Insert(at, "\"level\":400,") } });
        Assert.Equal((false, 1), (game.Slot(0).GetModel().IsEmpty, game.Slot(0).GetLevel()));
    }

    [Fact]
    public void An_unknown_puzzle_level_starts_that_puzzle_afresh_and_no_other()
    {
        var farm = Farm.WithSaved("puzzles", new()
        {
            ["visible"] = new JsonObject
            {
                ["1"] = new JsonObject { ["idGoods"] = 1, ["curLevel"] = "Diamond", ["openedParts"] = new JsonArray(0) },
                ["4"] = new JsonObject { ["idGoods"] = 4, ["curLevel"] = "Bronze" },
            },
        });
        using var game = Driver.Launch(farm);
        var (reset, kept) = (game.Puzzles.GetPuzzleItemById(1)!, game.Puzzles.GetPuzzleItemById(4)!);
        // Puzzle 1 loses its opened part along with its unknown level, since both start afresh
        // together. Puzzle 4 in the same file keeps Bronze.
        Assert.Equal((PuzzleType.Simple, 0, PuzzleType.Bronze), (reset.Level, reset.OpenedParts.Count, kept.Level));
    }

    [Fact]
    public void Notices_of_set_aside_saves_outlast_a_quit_until_each_is_read()
    {
        using var game = Driver.Launch(Farm);
        // The game has to be closed before the files are spoilt, or its own save on quitting would
        // write over them.
        game.Quit();
        foreach (var name in FourDamaged)
        {
            File.WriteAllText(game.SavePath(name), "chewed by goats");
        }

        game.Start();
        Assert.Equal("profile.unreadable-1.json", Told(game));
        // Quits with the first notice still open. As it wasn't confirmed, the next start must tell
        // it again, before the other three.
        game.Quit();

        game.Start();
        var told = new List<string>();
        for (var notice = 0; notice < FourDamaged.Length; notice++)
        {
            told.Add(Told(game));
            // Closing one notice brings up the next, so Told in the following round reads another
            // file's name.
            game.TapAndSettle(game.Button("ButtonOk", game.Window<UnreadableSaveWindow>()));
        }

        Assert.Equal(FourDamaged.Select(name => $"{name}.unreadable-1.json"), told);
        Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
        game.Relaunch();
        Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
    }

    [Fact]
    public void A_save_set_aside_by_a_launch_that_never_reached_the_farm_is_told_at_the_next()
    {
        using var game = Driver.Launch(Farm with { BootsToFarm = false });
        // Kill rather than Quit, so that the game doesn't save over the file spoilt next.
        game.Kill();
        File.WriteAllText(game.SavePath("puzzles"), "chewed by goats");
        game.Start();
        // Waits until the damaged save has been set aside. Killed any earlier, the game might
        // leave nothing for the next start to tell.
        game.WaitUntil(() => KeptSaves.Instance.Untold is not null);
        game.Step(2);
        game.Kill();

        game.Start();
        game.WaitForFarm();
        Assert.Equal("puzzles.unreadable-1.json", Told(game));
    }

    [Theory]
    [InlineData("profile.json", "saves none of your progress until it can open it.")]
    [InlineData("settings.json", "saves nothing in it.")]
    public void A_save_the_game_may_not_open_is_left_as_it_is_and_the_player_told_what_to_change(string forbidden, string saved)
    {
        // The test keeps hold of the disk so that it can lock a file after a normal first run and
        // unlock it later.
        var disk = new FailingDisk();
        using var game = Driver.Launch(Farm with { Disk = disk });
        game.Quit();
        var path = forbidden == "settings.json" ? Path.Combine(game.DataFolder, forbidden) : game.SavePath("profile");

        // The saves of progress hold together: while one is locked, none of them is written.
        var kept = forbidden == "settings.json" ? [path] : Directory.GetFiles(Path.GetDirectoryName(path)!, "*.json");
        // ToList reads the bytes now. Select is lazy, so without it they would be read during the
        // comparison and match whatever the files had become.
        var before = kept.Select(File.ReadAllBytes).ToList();

        disk.Forbidden = forbidden;
        game.Start();
        var notice = string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>()));
        Assert.Contains($"Let the game read and write {forbidden} in {Path.GetDirectoryName(path)}, then start it again.", notice);
        Assert.Contains(saved, notice);
        game.TapAndSettle(game.Button("ButtonOk", game.Window<UnreadableSaveWindow>()));
        // Gives the game something to save while the file is locked.
        game.Tap(game.Slot(0));
        game.Wait(2);
        // With the settings locked, progress is still saved, so the gold of this moment must
        // return. With the profile locked nothing is written, so the gold falls back to the
        // scenario's 12345000000.
        var gold = forbidden == "settings.json" ? game.Profile.Gold.ToFullString() : "12345000000";
        game.Quit();
        Assert.Equal(before, kept.Select(File.ReadAllBytes));
        // A file that can't be opened isn't damaged, so it must not be set aside under another
        // name.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*unreadable*", SearchOption.AllDirectories));

        disk.Forbidden = null;
        game.Start();
        Assert.Equal(gold, game.Profile.Gold.ToFullString());
        Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
    }

    [Theory]
    [InlineData("profile")]
    [InlineData("slots")]
    public void A_folder_where_a_save_belongs_is_told_at_the_start_and_no_save_is_written_past_it(string name)
    {
        using var game = Driver.Launch(Farm);
        game.Quit();
        var path = game.SavePath(name);
        // Keeps the save under a name that "*.json" doesn't match, and puts a folder in its place.
        // GetFiles then lists neither, just the other saves, which must stay unchanged.
        File.Move(path, path + ".away");
        Directory.CreateDirectory(path);
        var saves = Directory.GetFiles(Path.GetDirectoryName(path)!, "*.json");
        var before = saves.Select(File.ReadAllBytes).ToList();

        game.Start();
        // Joined with line breaks, so that the check below can demand that the path ends its line
        // with nothing after it.
        var notice = string.Join("\n", game.Texts(game.Window<UnwritableSaveWindow>()));
        Assert.Contains("Something stands where a save belongs: move it away.", notice);
        Assert.Contains($"Move it away, then start the game again: nothing is saved until then. In the way: {path}\n", notice);
        game.TapAndSettle(game.Button("ButtonOk", game.Window<UnwritableSaveWindow>()));
        game.Tap(game.Slot(0));
        game.Quit();
        Assert.Equal(before, saves.Select(File.ReadAllBytes));
    }

    // The kept file's name, from the notice in front.
    private static string Told(Driver game) =>
        Path.GetFileName(KeptSaves.Instance.Untold!.KeptAs) is var kept && string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())).Contains(kept)
            ? kept
            : throw new InvalidOperationException($"The notice does not name {kept}.");
}
