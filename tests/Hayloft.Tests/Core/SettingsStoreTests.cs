/*
 * Tests how settings.json survives damage, through whole launches of the game. Each test quits the
 * game before it edits the file, so that the game's own write does not replace the edit, then
 * starts it again and looks at the file, the kept "settings.unreadable" copies or the window
 * shown. The notices about unreadable saves are stored in the same file, so they must outlast
 * damage to other settings. WithUntoldNotice prepares a game with such a notice waiting.
 */
using System.Text.Json;

namespace Hayloft.Tests.Core;

public sealed class SettingsStoreTests
{
    // Changed by every launch, whatever was stored.
    private static readonly string[] Rewritten = ["last_now", "last_uptime", "last_boot_id", "game_language"];

    private static StoredFile Settings => DamagedSaveTests.Save.Files.Single(file => file.Name == "settings.json");

    // Every value of the played store, damaged in each way in turn: it costs only itself, and the file as it was is kept.
    [Fact]
    public void A_damaged_value_of_the_settings_costs_only_itself_and_the_file_is_kept()
    {
        var sound = Settings.ToJson()!;
        using var game = Driver.Launch(Saves.AfterTutorial);
        var path = Path.Combine(game.DataFolder, "settings.json");
        List<string> faults = [];
        game.Quit();
        foreach (var key in sound.Select(member => member.Key).ToList())
        {
            // The marker is swapped in the text for damage that a JsonObject cannot hold, such as
            // a key given twice.
            var marked = With(sound, key, "damaged-b9e4").ToJsonString();
            var value = sound[key]!.ToJsonString();
            (string Kind, string Text)[] damages =
            [
                ("of the wrong kind", With(sound, key, sound[key]!.GetValueKind() == JsonValueKind.String ? true : "hay").ToJsonString()),
                ("given twice", marked.Replace($"\"{key}\":\"damaged-b9e4\"", $"\"{key}\":{value},\"{key}\":{value}", StringComparison.Ordinal)),
                ("with half a character", marked.Replace("\"damaged-b9e4\"", "\"\\ud800\"", StringComparison.Ordinal)),
                ("too deep", marked.Replace("\"damaged-b9e4\"", new string('[', 10_000) + new string(']', 10_000), StringComparison.Ordinal)),
            ];
            foreach (var (kind, text) in damages)
            {
                File.WriteAllText(path, text);
                // Start reads the damaged file, and Quit makes sure the settings are written again
                // before the file is examined.
                game.Start();
                game.Settle();
                game.Quit();
                // Throws if one damage led to more than one copy; none at all gives null, which is
                // reported as a fault.
                var kept = Directory.GetFiles(game.DataFolder, "settings.unreadable-*.json").SingleOrDefault();
                var stored = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
                // Compares the JSON text of every other setting, leaving out those that a launch
                // rewrites anyway. The damaged key itself is allowed to vanish.
                var lost = sound.Where(member => member.Key != key && !Rewritten.Contains(member.Key)
                    && stored[member.Key]?.ToJsonString() != member.Value!.ToJsonString()).Select(member => member.Key).ToList();
                // The "and" binds tighter than the "or": a copy must exist for every kind, but for
                // a value of the wrong kind its text is not compared.
                if (lost.Count > 0 || kept is null || File.ReadAllText(kept) != text && kind != "of the wrong kind")
                {
                    faults.Add($"{key} {kind}: lost {string.Join(", ", lost)}, kept {kept is not null}");
                }

                // Cleared so that the next damage is judged by its own copy.
                Array.ForEach(Directory.GetFiles(game.DataFolder, "settings.unreadable-*.json"), File.Delete);
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("\"SfxVolume\":{\"x\":1},")]
    [InlineData("\"SfxVolume\":1,\"SfxVolume\":0,")]
    [InlineData("\"opened_gifts\":\"\\ud800\",")]
    public void The_notices_still_to_tell_outlast_another_damaged_setting(string damage)
    {
        var (game, path) = WithUntoldNotice();
        using (game)
        {
            // Goes in right after the opening brace; each damage ends in a comma, so the settings
            // behind it, with the notices among them, stay as they were.
            File.WriteAllText(path, File.ReadAllText(path).Insert(1, damage));
            game.Start();
            Assert.Contains("puzzles.unreadable-1.json", string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())));
        }
    }

    [Fact]
    public void A_damaged_notice_to_tell_costs_no_other_and_a_moved_data_folder_keeps_them()
    {
        var (game, path) = WithUntoldNotice();
        using (game)
        {
            var settings = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            // The notices are a JSON array stored as a string within the JSON of the settings, so
            // they are parsed a second time.
            var untold = JsonNode.Parse(settings["untold_saves"]!.GetValue<string>())!.AsArray();
            // A path with the data folder in it would point to the old place once the folder is
            // moved.
            Assert.DoesNotContain(game.DataFolder, untold.ToJsonString());
            // The broken notice goes first, so reading must get past it to reach the sound one.
            untold.Insert(0, new JsonObject { ["name"] = 7, ["keptAs"] = new JsonArray() });
            settings["untold_saves"] = untold.ToJsonString();
            File.WriteAllText(path, settings.ToJsonString());

            // As a backup is put back: the whole folder lies elsewhere now.
            using var moved = Driver.Launch(Saves.AfterTutorial);
            // Quits before the copying, or its own files could be written over the ones put back.
            moved.Quit();
            foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(moved.DataFolder, Path.GetRelativePath(game.DataFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy, overwrite: true);
            }

            moved.Start();
            Assert.Contains("puzzles.unreadable-1.json", string.Join(" ", moved.Texts(moved.Window<UnreadableSaveWindow>())));
        }
    }

    [Fact]
    public void A_store_too_large_to_be_the_games_is_not_read_and_is_kept_aside()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.Quit();
        var path = Path.Combine(game.DataFolder, "settings.json");
        // The padding alone is as long as the largest file allowed, so the text around it pushes
        // the file over the limit.
        var huge = $"{{\"SfxVolume\":0.25,\"padding\":\"{new string('x', (int)StoredSettings.LargestFile)}\"}}";
        File.WriteAllText(path, huge);
        game.Start();
        game.Settle();
        game.Quit();

        Assert.Equal(huge, File.ReadAllText(Directory.GetFiles(game.DataFolder, "settings.unreadable-*.json").Single()));
        // The new file is small, so the padding was not carried over into it.
        Assert.True(new FileInfo(path).Length < 10_000);
    }

    // Neither the settings nor the profile can say which language the player had: the system's stands in, and is not kept.
    [Theory]
    [InlineData("de", "German", null)]
    [InlineData("ja", "English", null)]
    [InlineData("de", "French", "French")]
    public void A_player_whose_language_is_lost_gets_the_systems_and_no_stand_in_is_stored(string system, string language, string? profile)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        if (profile is not null)
        {
            // Gives the profile a language to fall back on. In the other cases the profile is
            // damaged below, so that neither source is left.
            game.Profile.ChangeGameLanguage(profile);
        }

        game.Quit();
        if (profile is null)
        {
            File.WriteAllText(game.SavePath("profile"), "chewed by goats");
        }

        var path = Path.Combine(game.DataFolder, "settings.json");
        var settings = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // A number is no language name, so this setting counts as lost.
        settings["game_language"] = 7;
        File.WriteAllText(path, settings.ToJsonString());
        game.Machine.LanguageCode = system;
        game.Start();

        // For "ja" the expected language is English, the one used when the system's is not among
        // the game's.
        Assert.Equal(language, Loc.Language);
        game.Quit();
        // With no profile the key must be absent or null, which the null-conditional call lets
        // through; with one, the language found there is stored again.
        Assert.Equal(profile, JsonNode.Parse(File.ReadAllText(path))!["game_language"]?.GetValue<string>());
    }

    /// <summary>
    /// The second start finds the damaged puzzles save, and quitting before the notice is dealt
    /// with leaves it in the settings. The caller has to dispose of the game.
    /// </summary>
    private static (Driver Game, string Path) WithUntoldNotice()
    {
        var game = Driver.Launch(Saves.AfterTutorial);
        game.Quit();
        File.WriteAllText(game.SavePath("puzzles"), "chewed by goats");
        game.Start();
        game.Quit();
        return (game, Path.Combine(game.DataFolder, "settings.json"));
    }

    private static JsonObject With(JsonObject sound, string key, JsonNode value)
    {
        // The sound settings are used again for every key, so only a copy is changed.
        var copy = sound.DeepClone().AsObject();
        copy[key] = value;
        return copy;
    }
}
