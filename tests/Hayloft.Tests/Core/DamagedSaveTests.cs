/*
 * Harms the files that the game saves and checks that it plays on, loses no more than what was
 * harmed, and tells the player what is gone. Some tests hand the played save in Save to a
 * DamageCase, with a seed or a harm of their own. The others launch a game on a save altered in
 * its scenario, or overwrite a file on the disk between a quit and a start, when no running game
 * can write over it.
 */
namespace Hayloft.Tests.Core;

public sealed class DamagedSaveTests
{
    // All that the profile holds and a player would miss.
    private const string Profile = "your gold, your seeds, your seeds' bonus, your gems, your level, the time left on your rain and boosts, "
        + "the parts of the farm you have opened, your place in the lessons, your special offers, your removal of adverts, the lucky wheel";

    /// <summary>
    /// Made once, when the class is first used, and shared by the tests that run a DamageCase.
    /// </summary>
    internal static readonly PlayedSave Save = new(Saves.New.Start);

    [Fact]
    public void The_played_save_holds_every_file()
    {
        // The list is exact and in ordinal order, so a new save file fails here until it is added.
        string[] names =
        [
            "adsManager", "analytics", "analytics-events", "daily_quests", "loginBonus", "profile", "puzzles",
            "sandbox_social", "sandbox_store", "settings", "slots", "social", "upgrades",
        ];
        Assert.Equal(names, Save.Files.Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order(StringComparer.Ordinal));
        // Each file but the journals must hold some JSON, since an empty one would leave the
        // damage nothing to spoil.
        Assert.All(Save.Files.Where(file => !file.IsJournal), file => Assert.NotEmpty(file.ToJson()!));
    }

    // "workbench damage" runs many more, and "--seed N --cases 1" one of them again.
    [Fact]
    public void The_game_plays_on_after_random_damage() =>
        Assert.All(Enumerable.Range(1, 60).Select(seed => new DamageCase(Save, seed)), trial => trial.Run());

    // A damaged offer of seeds once cost the free upgrade's timer too, which was read after it.
    [Theory]
    [InlineData(443324)]
    [InlineData(431255)]
    public void Damage_once_found_to_cost_more_than_itself(int seed) => new DamageCase(Save, seed).Run();

    /// <summary>
    /// Names and losses are lists parted by "|" and paired by position: "profile|slots" expects the
    /// loss of the profile first and then "your plots". The notices must come in that order.
    /// </summary>
    [Theory]
    [InlineData("profile", Profile)]
    [InlineData("slots", "your plots")]
    [InlineData("puzzles", "your puzzles and boxes")]
    [InlineData("profile|slots", Profile + "|your plots")]
    public void The_player_is_told_of_each_unreadable_save_when_the_farm_appears(string names, string losses)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.Quit();
        foreach (var name in names.Split('|'))
        {
            // This is no JSON at all, so the file is lost as a whole and not just one value in it.
            File.WriteAllText(game.SavePath(name), "chewed by goats");
        }

        game.Start();
        game.Settle();
        foreach (var (name, loss) in names.Split('|').Zip(losses.Split('|')))
        {
            var notice = game.Window<UnreadableSaveWindow>();
            var told = string.Join(" ", game.Texts(notice));
            Assert.Contains($"Part of a save could not be read, and starts afresh: {loss}.", told);
            Assert.Contains(
                $"kept as {name}.unreadable-1.json in {Path.Combine(game.DataFolder, "data")}. To put back a copy of your own, close the game and copy it into that folder as {name}.json.",
                told);
            // Each notice is closed before the next is looked for, and after the last none may
            // remain.
            game.TapAndSettle(game.Button("ButtonOk", notice));
        }

        Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
        if (names.Contains("profile"))
        {
            // The lessons start again, and wait for the notice to be read.
            game.WaitUntil(() => game.Hud.IsHandVisible());
        }

        // The files begun afresh can be read, so a second start has nothing to tell.
        game.Relaunch();
        game.Settle();
        Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
    }

    [Fact]
    public void A_player_who_loses_the_profile_is_told_so_in_the_language_that_it_held()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["gameLanguage"] = "German" }));
        game.Quit();
        // From here on the profile cannot say which language it held, so the German of the notice
        // has to come from somewhere else.
        File.WriteAllText(game.SavePath("profile"), "chewed by goats");
        game.Start();
        game.Settle();

        Assert.Contains("Nicht alles ließ sich lesen: Gold, Samen, Bonus der Samen, Juwelen, Level,", string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())));
    }

    [Fact]
    public void Gold_that_outgrows_the_longest_amount_comes_back_as_the_longest_one()
    {
        // All nines: if the limit were 3 digits, this would be 999, and the smallest gain would
        // make it one digit too long to be read back.
        var longest = BigInteger.Pow(10, InfInt.MostDigitsRead) - 1;
        using var game = Driver.Launch(Saves.AfterTutorial.WithGold(longest));
        game.Wait(2);
        game.Tap(game.Slot(0));
        Assert.Equal(InfInt.MostDigitsRead + 1, game.Profile.Gold.ToFullString().Length);
        game.Relaunch();
        // The number saved is one digit over the limit, and it is brought down to the longest
        // amount, not dropped as unreadable.
        Assert.Equal(longest, game.Profile.Gold.Value);
    }

    // A threshold below the level's own would level the player up at every collection.
    [Theory]
    [InlineData(3, null, 3, 46)]
    [InlineData(null, null, 1, 30)]
    [InlineData(null, 1000, 1, 1000)]
    [InlineData(3, 2, 3, 46)]
    [InlineData(1, 1, 1, 30)]
    public void A_profile_without_its_level_or_a_sound_threshold_levels_up_only_when_the_experience_is_there(
        int? storedLevel, int? storedThreshold, int level, int threshold)
    {
        var save = Saves.AfterTutorial.WithSaved("profile", new() { ["level"] = storedLevel, ["expToNextLevel"] = storedThreshold });
        // A null in a row means that the value is absent, so its name is taken out of the save
        // again. With level 3 and threshold 2, both stay, but 2 is below that level's own 46,
        // which is used in its place; a threshold of 1000 at level 1 is high enough and is kept.
        string[] missing = [.. new[] { ("level", storedLevel), ("expToNextLevel", storedThreshold) }.Where(stored => stored.Item2 is null).Select(stored => stored.Item1)];
        using var game = Driver.Launch(save.WithoutSaved("profile", missing));
        for (var collection = 0; collection < 5; collection++)
        {
            // Experience comes only after this delay, so each of the five rounds earns one point.
            // Five is below each expected threshold, and the level must not move; with the stored
            // threshold of 2 it would.
            game.Wait(GameConfig.Instance.playerLevels.ExpCollectingDelaySeconds);
            game.Tap(game.Slot(0));
        }

        Assert.Equal((level, 5, threshold), (game.Profile.Level, game.Profile.Experience, game.Profile.ExpNeedToNextLevel));
    }

    [Theory]
    [InlineData("settings.json", "}", "")]
    [InlineData("settings.json", "{", """{"opened":"\ud800",""")]
    [InlineData("profile.json", "\"gold\"", "\"gald\"")]
    [InlineData("profile.json", "\"gold\":{\"value\":\"", "\"gold\":{\"value\":\"x")]
    [InlineData("profile.json", "\"tutorial\":\"Completed\"", "\"tutorial\":null,\"specialOffer\":7")]
    [InlineData("upgrades.json", "\"goldUpgrades\":[", "\"goldUpgrades\":[null,7,")]
    [InlineData("puzzles.json", "\"curLevel\":\"Blocked\"", "\"curLevel\":[7]")]
    public void A_bad_value_costs_only_itself_and_its_file_is_kept(string name, string sound, string damaged)
    {
        var file = Save.Files.Single(file => Path.GetFileName(file.Name) == name);
        // Replace changes each occurrence, so the row with "}" strips the file of its closing
        // braces. A sound text that does not occur would change nothing, which the last assertion
        // would show.
        var text = file.ToJson()!.ToJsonString().Replace(sound, damaged, StringComparison.Ordinal);
        // The harm is given here and not left to the seed, which is fixed so that the trial
        // repeats.
        var trial = new DamageCase(Save, seed: 1) { Harm = new(file.Holding(text), damaged) };
        trial.Run();
        Assert.True(trial.WasUnreadable);
    }
}
