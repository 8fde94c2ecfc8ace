/*
 * Starts the game in good and bad conditions and checks what it logs, shows and keeps. The first
 * tests follow a sound boot through its log and its bar, and the next one feeds it a bad table by
 * way of DamagedContent and a changed ContentFolder. The last two restart a running game from
 * within and let it save to a disk that fails. The managers are read through their Instance
 * properties once a game has been launched.
 */
namespace Hayloft.Tests.Core;

public sealed class BootTests
{
    [Fact]
    public void The_game_boots_through_three_stages_and_logs_them()
    {
        using var game = Driver.Launch();
        // A line stands here as often as it must be logged. "ServerTime initing" comes twice, and
        // since the filter below keeps each occurrence, a third would fail the test.
        string[] expected =
        [
            "GameLogManager inited", "ServerTime initing", "ServerTime inited", "EncryptingManager inited",
            "[DownloadController] : ===> stage: LoadGameData",
            .. TableLines("FarmSlotData", "SlotsUpgradeData", "BoxData", "InAppLotsData"),
            "[DownloadController] : ===> stage: LoadStorages",
            .. TableLines("GoodsDataStorage", "MarketUpgradesDataStorage", "PuzzlesDataStorage"),
            .. TableLines("LoginBonusDataStorage", "DailyQuestDataStorage"),
            "[DownloadController] : ===> stage: LoadGame",
            "ServerTime initing", "UserData initing", "ProfileManager initing", "UserData inited", "Payment initing", "Payment inited",
            "SoundsController inited",
            "GameConfig initing", "GameConfig inited",
        ];

        var log = GameLogManager.Instance.GetAllLogs(fromPlugin: false);
        // Only the first " : " is cut at, so "x : [BoxData] : inited" keeps "[BoxData] : inited"
        // whole. A line without a separator stays as it is.
        var lines = log.Split(Environment.NewLine).Select(line => line.Split(" : ", 2)[^1]);
        // Lines that are not expected are passed over, but the order and number of the expected
        // ones are fixed.
        Assert.Equal(expected, lines.Where(expected.Contains));
        Assert.Empty(game.Errors);

        // The four lines of a table must follow one another, so tables whose loading overlapped
        // would fail.
        static IEnumerable<string> TableLines(params string[] tables) =>
            tables.SelectMany(name => new[] { $"[{name}] : getting data", "decrypting...", $"[{name}] : initing", $"[{name}] : inited" });
    }

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Android)]
    public void The_bar_fills_without_going_back(Platform platform)
    {
        using var game = Driver.Launch(Unbooted.Scenario with { Platform = platform });
        game.Step();
        var bar = game.Find<Bar>();
        var fills = new List<float>();
        game.WaitUntil(() =>
        {
            // The fill is noted before the scene is compared, so the last one in the list is what
            // the bar showed when the main scene had become active.
            fills.Add(bar.Fill);
            return SceneManager.Instance.ActiveScene == DownloadController.MainScene;
        });

        // Sorting changes nothing only if no fill is lower than the one before it; a bar that
        // stands still for a while passes.
        Assert.Equal(fills.Order(), fills);
        Assert.Contains(1 / 3f, fills);
        Assert.Contains(2 / 3f, fills);
        Assert.Equal(1, fills[^1]);
    }

    /// <summary>
    /// Rows are counted from 1 in the reasons: in the two tables with two rows, the first is sound
    /// and the second repeats an id or has a price that is no number. A null text means that the
    /// file is deleted and not replaced.
    /// </summary>
    [Theory]
    [InlineData("balance/puzzle_level_data.json", """[{"id": 1, "type": "Simple"}, {"id": 1, "type": "Gold"}]""", "Row 2")]
    [InlineData("balance/goods_data.json", "[7]", "Row 1")]
    [InlineData("gamedata/farm_slot_data.json", """[{"createPrice": "0"}, {"createPrice": "lots"}]""", "Row 2")]
    [InlineData("gamedata/box_data.json", "{}", "not a JSON array")]
    [InlineData("gamedata/box_data.json", null, "Could not find")]
    public void A_bad_table_stops_start_up_and_is_named(string file, string? text, string reason)
    {
        using var game = Unbooted.Launch();
        var content = DamagedContent.Copy(game);
        File.Delete(Path.Combine(content, file));
        if (text is not null)
        {
            // Tables are decrypted as they load, so the bad text is encrypted to reach the reader
            // as it is written above.
            File.WriteAllText(Path.Combine(content, file), EncryptingManager.Instance.Encrypt(text));
        }

        // The list of files must agree with the damage, or the start would stop at the check of
        // the files before it came to the table.
        DamagedContent.AsBuilt(content);

        game.Scenario = game.Scenario with { ContentFolder = content };
        game.Quit();
        var settings = Path.Combine(game.DataFolder, "settings.json");
        // Read between the quit and the new start, this is what the first run left behind; null
        // stands for no file.
        var stored = File.Exists(settings) ? File.ReadAllBytes(settings) : null;
        game.Start();
        game.Wait(1);

        Assert.Collection(
            game.Errors,
            error => Assert.Matches($"{file}.*{reason}", error),
            error => Assert.Equal("LOADING FAILED!", error));
        Assert.Equal(DownloadController.BootScene, SceneManager.Instance.ActiveScene);
        Assert.False(ProfileManager.Instance.Inited);

        // The player is told too, in place of a bar that would stand still.
        Assert.Equal(["LOADING FAILED!", Loc.Get("LoadingFailedText")], game.Texts());
        Assert.Empty(game.All<Bar>());

        // Nor is the clock's news of this start kept.
        game.Quit();
        Assert.Equal(stored, File.Exists(settings) ? File.ReadAllBytes(settings) : null);
    }

    [Fact]
    public void A_restart_loads_the_tables_again_and_each_location_has_its_goods()
    {
        using var game = Driver.Launch();
        var goods = GoodsDataStorage.Instance;
        var before = goods.GetById(1);
        DownloadController.RestartGame();
        game.Step();
        game.WaitForFarm();

        Assert.Empty(game.Errors);
        // The variable still holds the storage from before the restart, so another object for id 1
        // shows that this same storage was filled again.
        Assert.NotSame(before, goods.GetById(1));
        Assert.Equal(3, goods.GetBySlotNumber(0).Count);
        Assert.Equal([1, 2, 3, -1], Enumerable.Range(0, 4).Select(location => goods.GetId(0, location)));
        // The ids cannot be worked out from slot and location: slot * 3 + location + 1 fits the
        // first two here to 8 and 9, but the second is 10.
        Assert.Equal([8, 10, 23], new[] { goods.GetId(2, 1), goods.GetId(2, 2), goods.GetId(6, 2) });
    }

    [Fact]
    public void A_full_disk_does_not_stop_the_game_and_saving_resumes_when_allowed()
    {
        var disk = new FailingDisk { IsBroken = true };
        using var game = Driver.Launch(new() { Disk = disk });
        var saves = UserData.Instance;
        Assert.False(saves.DumpData());

        disk.IsBroken = false;
        // The disk works again by now, so it is the lock alone that refuses the next save, and
        // force that overrides it.
        saves.Lock = true;
        Assert.False(saves.DumpData());
        Assert.False(File.Exists(game.SavePath("profile")));

        Assert.True(saves.DumpData(force: true));
        Assert.True(File.Exists(game.SavePath("profile")));
    }
}
