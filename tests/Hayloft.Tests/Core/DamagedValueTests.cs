/*
 * Launches a well-stocked saved farm once per row of a table, with one fragment of one save file's
 * text swapped for a damaged one, and checks what the running game makes of it. The theory edits
 * the text, launches, compares the value read by the row's probe, checks the neighbouring values,
 * dismisses the notice and relaunches to see that the replacement was stored. The farm is shared
 * by the rows, so each launch gets its own dictionary of files.
 */
namespace Hayloft.Tests.Core;

// One value of a thriving farm is damaged; the player keeps all else, is told what they lost, and has a new player's there.
public sealed class DamagedValueTests
{
    /// <summary>
    /// The files added here put known values into the saved text, because the rows search for exact
    /// fragments such as "commonBoxCount":3. Changing a value here means changing the matching row.
    /// </summary>
    private static readonly Scenario Farm = Saves.Thriving
        .WithSaved("profile", new() { ["adsRemoved"] = true })
        .WithSaved("puzzles", new() { ["commonBoxCount"] = 3 })
        .WithQuests((DailyQuestType.Rain, 1, 3), (DailyQuestType.Gift, 2, 5))
        .WithSaved("loginBonus", new() { ["middlePuzzleID"] = 4 })
        .WithCalendar((LoginBonusType.Gold, 50))
        .WithSaved("adsManager", new() { ["interstitialDelay"] = 90 });

    /// <summary>
    /// The brackets balance, so this is well-formed JSON, but it nests 10,000 deep, while
    /// System.Text.Json by default reads 64 levels.
    /// </summary>
    private static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    /// <summary>
    /// Each row holds the file, the sound fragment, its replacement, the wording of the notice
    /// (null where no window may appear), the probe and the expected value. Some replacements have
    /// the wrong type; others, such as gems of -3, parse well and are refused for their range. A
    /// damaged daily quest must still leave a count of 2.
    /// </summary>
    public static TheoryData<string, string, string, string?, Func<Driver, object>, object> Damages => new()
    {
        { "slots", "\"level\":12", "\"level\":\"hay\"", "a plot's level", Plot, "planted, level 1" },
        { "slots", "\"level\":12", $"\"level\":{new string('4', 400)}", "a plot's level", Plot, "planted, level 1" },
        { "slots", "\"level\":12", $"\"level\":{Deep}", "a plot's level", Plot, "planted, level 1" },
        { "profile", "\"gold\":{\"value\":\"12345000000\",\"modulo\":0}", "\"gold\":{}", "your gold", Balances, "0, 5400, 535" },
        { "profile", "\"gold\":{\"value\":\"12345000000\",\"modulo\":0}", "\"gold\":\"hay\"", "your gold", Balances, "0, 5400, 535" },
        { "profile", "\"seedsStrength\":2", "\"seedsStrength\":\"x\"", "your seeds' bonus", game => game.Profile.SeedsStrength, New(() => GameConfig.Instance.seedDefaultStrength) },
        { "profile", "\"gems\":535", "\"gems\":\"hay\"", "your gems", game => game.Profile.Gems, New(() => GameConfig.Instance.startResources.nonProGems) },
        { "profile", "\"gems\":535", "\"gems\":-3", "your gems", game => game.Profile.Gems, New(() => GameConfig.Instance.startResources.nonProGems) },
        { "profile", "\"progress\":\"ChangeLocation\"", "\"progress\":\"hay\"", "the parts of the farm you have opened", game => game.Profile.Progress, ProgressStep.Start },
        { "profile", "\"tutorial\":\"Completed\"", "\"tutorial\":\"hay\"", "your place in the lessons", game => game.Profile.TutorialState, TutorialStep.Completed },
        { "profile", "\"adsRemoved\":true", "\"adsRemoved\":\"hay\"", "your removal of adverts", game => game.Profile.AdsRemoved, false },
        { "profile", "\"secondSlotBought\":true", "\"secondSlotBought\":7", "your place in the lessons", game => game.Profile.SecondSlotBought, false },
        { "puzzles", "\"commonBoxCount\":3", "\"commonBoxCount\":-5", "your boxes", game => game.Puzzles.GetBoxesCount() > 0, true },
        { "daily_quests", "\"progress\":1", "\"progress\":-4", "a daily quest", game => game.Quests.Count, 2 },
        { "daily_quests", "\"progress\":1", "\"progress\":\"hay\"", "a daily quest", game => game.Quests.Count, 2 },
        { "loginBonus", "\"middlePuzzleID\":4", "\"middlePuzzleID\":-2", "your daily gifts", game => LoginBonusManager.Instance.MiddlePuzzleId, New(() => GameConfig.Instance.loginBonusSettings.defaultMiddlePuzzleID) },
        { "adsManager", "\"interstitialDelay\":90", "\"interstitialDelay\":-5", null, game => AdsManager.Instance.InterstitialTimer, AdsManager.DefaultInterstitialSeconds },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_value_costs_only_itself_is_told_and_takes_a_new_players(
        string file, string sound, string damaged, string? told, Func<Driver, object> observed, object expected)
    {
        var text = Farm.Files[file];
        // A fragment that is no longer in the save would give an index of -1 below, so a stale row
        // stops here with a readable message.
        Assert.Contains(sound, text);
        // The first match alone is replaced. In "slots" that is plot 0, which leaves the same
        // "level":12 of the other eight plots intact.
        var at = text.IndexOf(sound, StringComparison.Ordinal);
        var harmed = text[..at] + damaged + text[(at + sound.Length)..];
        using var game = Driver.Launch(Farm with { Files = new Dictionary<string, string>(Farm.Files) { [file] = harmed } });

        // The damaged text must survive unchanged in a file beside the save, numbered from 1.
        Assert.Equal(harmed, File.ReadAllText(game.SavePath($"{file}.unreadable-1")));
        // The table is built before a launch, so values from the configuration arrive as functions
        // and are resolved now. Storing the result lets the check after the relaunch compare with
        // the same value.
        expected = expected is Func<object> fromTheGame ? fromTheGame() : expected;
        Assert.Equal(expected, observed(game));
        Assert.All(Enumerable.Range(1, 8), slot => Assert.Equal(12, game.Slot(slot).GetLevel()));
        // Rows that damage the profile may change a balance themselves, so the untouched balances
        // are checked for the other files alone.
        if (file != "profile")
        {
            Assert.Equal("12345000000, 5400, 535", Balances(game));
        }

        if (told is null)
        {
            Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
        }
        else
        {
            Assert.Contains($"starts afresh: {told}.", string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())));
            game.TapAndSettle(game.Button("ButtonOk", game.Window<UnreadableSaveWindow>()));
        }

        // What was taken is written back, and is read again without a word.
        game.Relaunch();
        // This launch reads what the game itself saved, so a replacement that was kept in memory
        // but not stored, or was itself unreadable, would show here.
        Assert.Equal(expected, observed(game));
        Assert.False(WindowsController.IsShown<UnreadableSaveWindow>());
    }

    // What a new player has comes from the configuration, which only a launch has.
    private static Func<object> New(Func<object> value) => value;

    /// <summary>
    /// State and level are read together, so "planted, level 1" also proves that losing the level
    /// did not cost the player the plant.
    /// </summary>
    private static object Plot(Driver game) =>
        $"{(game.Slot(0).GetModel().IsEmpty ? "for sale" : "planted")}, level {game.Slot(0).GetLevel()}";

    private static object Balances(Driver game) => $"{game.Profile.Gold.ToFullString()}, {game.Profile.Seeds.ToFullString()}, {game.Profile.Gems}";
}
