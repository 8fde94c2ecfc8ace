/*
 * Checks that a save point, which writes several files, takes effect as a whole or not at all. A
 * FailingDisk counts the steps on save files and can stop after a chosen one, so the tests repeat
 * the same work with a crash at each step in turn and then start again. One test does this with
 * real plays through the game and compares Holdings from before and after, another with two bare
 * SaveFiles. The others cover a rehearsal, which writes nothing, and saves written in the
 * background.
 */
using static Hayloft.Game.Progression.LoginBonusType;

namespace Hayloft.Tests.Core;

public sealed class SavePointTests
{
    private static readonly Scenario GemGifts = Saves.AfterTutorial.LoggedIn()
        .With(() => (GameConfig.Instance.gifts.BoxIntervalLength, GameConfig.Instance.gifts.GemsIntervalLength) = (0, 1));

    // What each play changes: after a crash at any step of its saves, the next start finds all of it or none.
    private static readonly Dictionary<string, Play> Plays = new()
    {
        ["harvest"] = new(
            Saves.Thriving.WithRipeCrop(),
            game =>
            {
                // An upgrade bought beforehand gives the harvest something to put back, which
                // shows as a change of the first gold offer.
                game.BuyInMarket(UpgradeTab.Gold);
                game.CloseWindow();
            },
            game =>
            {
                game.TapAndSettle(game.OpenHarvest().GetCollectButton());
                game.Reap();
                game.Tap(game.Find<UIButton>(game.Window<FinishCollectCropWindow>()));
            },
            (before, after) => [after.Seeds > before.Seeds, after.Planted == 0, after.FirstGoldOffer != before.FirstGoldOffer]),
        ["a level bought"] = new(
            Saves.Thriving,
            _ => { },
            game =>
            {
                game.TapHud(HudButtons.UpgradeMode);
                game.Tap(game.Slot(0).GetView().GetUpgradeBoard());
                game.Tap(game.Slot(0).GetView().GetUpgradeBoard());
                game.TapHud(HudButtons.CloseMode);
                game.TapHud(HudButtons.Market);
            },
            (before, after) => [after.Level > before.Level, after.Gold < before.Gold]),
        ["the daily bonus"] = new(
            Saves.AfterTutorial.WithCalendar((Crystal, 10), (Crystal, 1)),
            game => game.OpenCalendar(),
            game =>
            {
                game.CollectDay();
                game.CloseWindow();
            },
            (before, after) => [after.Gems > before.Gems, !after.CanCollectBonus]),

        // Paid for, the purchase stays with the store until the game confirms it, so it always arrives, once.
        ["a purchase"] = new(
            Saves.AfterTutorial,
            game =>
            {
                // Paying belongs to the preparation, so crashes strike while the game takes
                // delivery. The constant true among this play's changes demands that the gems
                // arrive whatever the step: with "none of it" ruled out, 200 more is the one
                // result that passes.
                Payment.Instance.BuyInAppLot("vornprodgems100");
                game.Settle();
                game.Tap(game.Button("Sandbox/StorePay"));
            },
            game => game.Wait(2),
            (before, after) => [after.Gems == before.Gems + 200, true]),
        ["a gift"] = new(
            GemGifts,
            game => game.OpenGifts(),
            game =>
            {
                game.Tap(game.Find<GiftsListView>().RowAt(0)!);
                game.Wait(2);
            },
            (before, after) => [after.Gems > before.Gems, after.Requests < before.Requests]),
    };

    /// <summary>
    /// Handing over names keeps the plays' delegates out of the test data and shows in the results
    /// which play failed.
    /// </summary>
    public static TheoryData<string> PlayNames => [.. Plays.Keys];

    [Theory]
    [MemberData(nameof(PlayNames))]
    public void A_crash_at_any_step_of_the_saves_leaves_the_files_in_agreement(string name)
    {
        var play = Plays[name];
        // A run without a crash counts the steps. The loop then covers 0, a disk that stops before
        // the first step, up to one step short of the full count.
        var steps = Crash(play, afterSteps: null);
        // The lower bound catches a play that hardly saves, for which the loop would prove
        // nothing. The upper one keeps the number of launches in check.
        Assert.InRange(steps, 6, 200);
        for (var step = 0; step < steps; step++)
        {
            Crash(play, step);
        }
    }

    [Fact]
    public void A_rehearsed_save_point_touches_no_file_and_leaves_the_next_one_what_it_owes()
    {
        using var game = Driver.Launch(Saves.Thriving);
        var gems = game.Profile.Gems;
        game.Profile.AddGems(5);
        // Lets earlier writes finish, so that none of them lands between the two snapshots and
        // looks like the work of the rehearsal.
        UserData.Instance.FinishWriting();
        var before = Snapshot(game.DataFolder);

        UserData.Instance.Rehearse();
        Assert.Equal(before, Snapshot(game.DataFolder));

        // The five gems must still count as unsaved here. If the rehearsal had marked them as
        // written, they would be missing after the relaunch.
        UserData.Instance.DumpData(isAwaited: true);
        game.Relaunch();
        Assert.Equal(gems + 5, game.Profile.Gems);
    }

    [Fact]
    public void A_start_finishes_a_committed_save_point_and_drops_one_that_was_not()
    {
        var disk = new FailingDisk();
        using var game = Unbooted.Launch(disk);
        SaveFile[] files = [new("hens"), new("eggs")];
        List<string> found = [];
        var taken = Write("old");
        for (var steps = 0; steps < taken; steps++)
        {
            // Puts both files back to "old" with a complete save, so that each round starts alike
            // whatever the last crash left.
            Write("old");
            disk.CrashAfter(steps);
            Write("new");
            disk.Restart();
            // Finishes or drops the stopped save. It has to run before the files are read, as they
            // may still disagree until then.
            Assert.True(SaveFile.FinishStoppedSave());
            List<string> texts = [];
            Assert.All(files, file => Assert.True(file.Read(json => texts.Add(json.GetString("text")!))));
            // Single over the distinct texts fails if one file is old and the other new.
            found.Add(Assert.Single(texts.Distinct()));
            Assert.Empty(Directory.GetFiles(Path.Combine(game.DataFolder, "data"), "*.tmp"));
            Assert.False(File.Exists(SaveFile.RecordPath));
        }

        // Old until the record is whole, new from then on: even when killed between the two renames, before the last three steps.
        var committed = found.IndexOf("new");
        Assert.All(found[..committed], text => Assert.Equal("old", text));
        Assert.All(found[committed..], text => Assert.Equal("new", text));
        // A crash before the first step must leave "old", hence at least 1. If a save took 10
        // steps, the first "new" could come at 7 at the latest, with three steps still to go.
        Assert.InRange(committed, 1, taken - 3);

        // Tells how many steps it took.
        int Write(string text)
        {
            // The disk's counter runs on over all rounds, so the steps of one save are a
            // difference.
            var start = disk.SaveOperations;
            SaveFile.Prepare(files.Select(file => (file, new JsonObject { ["text"] = text }))).Write();
            return disk.SaveOperations - start;
        }
    }

    [Fact]
    public void In_the_background_a_save_point_is_told_on_the_games_thread_and_a_failed_one_is_written_again()
    {
        var disk = new FailingDisk { IsBroken = true };
        using var game = Driver.Launch(Unbooted.Scenario with { Disk = disk, SavesInBackground = true });
        var hens = new Hens { Count = 1 };
        // False because the write has only been handed over. Its failure comes to light in
        // FinishWriting, which reports one error naming the file and leaves the manager dirty, so
        // that the data is written again.
        Assert.False(hens.Dump());
        UserData.Instance.FinishWriting();
        Assert.Contains(hens.FileNamePath, Assert.Single(game.Errors));
        Assert.True(hens.IsDirty);

        disk.IsBroken = false;
        // Still false although the disk now works, as the result isn't known yet. The dirty mark
        // is already lifted at this point, and a failure would set it again, as above.
        Assert.False(hens.Dump());
        Assert.False(hens.IsDirty);
        UserData.Instance.FinishWriting();
        Assert.True(UserData.Instance.DumpData());
        Assert.True(new SaveFile("hens").Read(json => Assert.Equal(1, json.GetInt("count"))));
    }

    /// <summary>Plays, dies after so many steps on the save files, and tells how many the play took.</summary>
    private static int Crash(Play play, int? afterSteps)
    {
        var disk = new FailingDisk();
        using var game = Driver.Launch(play.Scenario with { Disk = disk });
        play.Prepare(game);
        // Taken after the preparation, so that what it changed doesn't count as an effect of the
        // play.
        var before = Holdings.Of(game);
        var start = disk.SaveOperations;
        if (afterSteps is { } steps)
        {
            // Armed after the preparation too, so that step 0 is the first save step of the play
            // itself.
            disk.CrashAfter(steps);
        }

        play.Act(game);
        var taken = disk.SaveOperations - start;
        game.Kill();

        // The disk must work again before the start, which has to finish or drop the stopped save.
        disk.Restart();
        game.Start();
        game.WaitForNetwork();
        var changes = play.Changes(before, Holdings.Of(game));
        // Compares each change with the first: all true means that the play was kept, all false
        // that it was lost, and a mix that the files disagree.
        Assert.True(changes.All(change => change == changes[0]), $"After {afterSteps} steps: {string.Join(", ", changes)}");
        return taken;
    }

    /// <summary>
    /// A manager with a single number to save, small enough that its one file and its dirty mark
    /// can be followed through a failed and a repeated write.
    /// </summary>
    private sealed class Hens() : SerializableManager("hens", new(), WebGLProgressSaveFlag.Unknown)
    {
        public int Count { get; set; }

        public override void Init() => Deserialize();

        public override JsonObject Serialize() => new() { ["count"] = Count };

        public override void OnDeserialize(JsonObject json) => Count = json.GetInt("count");
    }

    private sealed record Play(Scenario Scenario, Action<Driver> Prepare, Action<Driver> Act, Func<Holdings, Holdings, bool[]> Changes);

    private sealed record Holdings(
        int Gems, BigInteger Gold, BigInteger Seeds, int Level, int Planted, int? FirstGoldOffer, bool CanCollectBonus, int Requests)
    {
        /// <summary>
        /// Copies plain values out of the running game, so that the holdings from before stay as
        /// they were while play goes on and the game restarts. The first gold offer is null when
        /// the market has none.
        /// </summary>
        public static Holdings Of(Driver game) => new(
            game.Profile.Gems,
            game.Profile.Gold.Value,
            game.Profile.Seeds.Value,
            game.Slot(0).GetLevel(),
            game.Farm.CountSlotsWithGoods(),
            game.Market.GetFirstUpgrade(ResourceType.Gold)?.Data.GetId(),
            game.Calendar.CanCollectBonus(),
            SandboxNetwork.Instance.Neighbourhood.Requests.Count);
    }

    /// <summary>
    /// Maps paths to contents, so a file added, removed or changed makes two snapshots differ. Text
    /// files are left out of the comparison.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => !path.EndsWith(".txt", StringComparison.Ordinal))
        .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
}
