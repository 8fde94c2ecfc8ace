/*
 * Runs the game on a FailingDisk with background saving switched on, and checks which thread
 * changes the files, how a restart meets an unfinished write, and what happens to a failed one.
 * Saving goes on beside the test's own thread, so each test calls FinishWriting before it looks at
 * what the writer has done. Relaunching then shows what really reached the disk.
 */
namespace Hayloft.Tests.Core;

/// <summary>Every change to the data folder is made by one writer, in order, and whatever goes wrong there comes back.</summary>
public sealed class FolderWriterTests
{
    [Fact]
    public void Saves_settings_and_the_log_are_all_written_on_one_thread_that_is_not_the_games()
    {
        var disk = new FailingDisk();
        using var game = Driver.Launch(Saves.Thriving with { Disk = disk, SavesInBackground = true });
        game.TapHud(HudButtons.Market);
        game.CloseWindow();
        StoredSettings.Set("watched", 1);
        game.Settle();
        UserData.Instance.FinishWriting();

        Assert.Contains(disk.Threads, entry => entry.Path.EndsWith("savepoint.json", StringComparison.Ordinal));
        Assert.Contains(disk.Threads, entry => entry.Path.EndsWith("settings.json.tmp", StringComparison.Ordinal));
        Assert.Contains(disk.Threads, entry => entry.Path.EndsWith(".txt", StringComparison.Ordinal));
        // FailingDisk records changes but not reads, so a single distinct thread here means that
        // saves, settings and log share one writer.
        var writer = Assert.Single(disk.Threads.Select(entry => entry.Thread).Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, writer);
    }

    [Fact]
    public void A_restart_while_a_save_point_is_written_waits_for_it_and_keeps_it()
    {
        var disk = new FailingDisk();
        using var game = Driver.Launch(Saves.Thriving with { Disk = disk, SavesInBackground = true });
        game.OpenCheats();
        game.Tap(game.Button("Cheats/AddGems"));
        var gems = game.Profile.Gems;
        // The cheat's own save must be finished first, or Hold would catch that write instead of
        // the restart's.
        UserData.Instance.FinishWriting();

        // The restart's save point stops half written until the start-up after it touches a new save, or a while has passed.
        disk.Hold();
        game.RestartByCheat("Cheats/UnlockAll");
        UserData.Instance.FinishWriting();

        Assert.Null(SaveHealth.Instance.LastTrouble);
        game.Relaunch();
        Assert.Equal(gems, game.Profile.Gems);
    }

    [Fact]
    public void A_write_that_fails_in_a_way_of_its_own_is_told_and_the_next_save_point_writes_it()
    {
        var disk = new FailingDisk();
        using var game = Driver.Launch(Saves.Thriving with { Disk = disk, SavesInBackground = true });
        // This is not an IOException, so it must be reported as Other rather than as a disk
        // failure.
        disk.Fault = new InvalidOperationException("Not the disk's doing.");
        game.Profile.AddGems(5);
        Assert.False(UserData.Instance.DumpData());
        UserData.Instance.FinishWriting();
        Assert.Equal(SaveTroubleKind.Other, SaveHealth.Instance.Trouble?.Kind);

        // The gems added during the fault are still only in memory. The next save point has to
        // carry them, which the relaunch confirms.
        disk.Fault = null;
        Assert.True(UserData.Instance.DumpData(isAwaited: true));
        var gems = game.Profile.Gems;
        game.Relaunch();
        Assert.Equal(gems, game.Profile.Gems);
    }
}
