/*
 * Checks the game's log on a launch without the farm: which old logs are kept, how entries and
 * console messages are laid out, and how logging survives a disk that refuses writes. Init opens
 * the log, so it comes before any entry.
 */
namespace Hayloft.Tests.Core;

public sealed class GameLogTests
{
    [Fact]
    public void A_launch_prunes_the_oldest_logs_and_mirrors_the_console()
    {
        using var game = Unbooted.Launch();
        GameLogConfig.Instance.logsCount = 2;
        var folder = Helper.GetOurLogsSavesPath();
        // The years are written out of order, so 2016 is the newest file on disk but the oldest by
        // name. With a limit of 2 that counts the new log, only 2018 may remain.
        foreach (var year in new[] { "2017", "2018", "2016" })
        {
            File.WriteAllText(Path.Combine(folder, $"log-{year}.txt"), year);
        }

        GameLogManager.Instance.Init();
        GameLogManager.Instance.Log("Hen", "laid");
        EngineConsole.Warning("A \"fox\"");

        var rule = new string('=', 80);
        Assert.True(File.Exists(Path.Combine(folder, "log-2030.06.03.09.00.00.txt")));
        Assert.Equal(
            $$"""
            2018
            {{rule}}
            06/03/2030 09:00:00 : GameLogManager inited
            06/03/2030 09:00:00 : [Hen] : laid
            06/03/2030 09:00:00 : {"logType":"Warning","message":"A \"fox\"","stackTrace":""}

            {{rule}}

            """,
            GameLogManager.Instance.GetAllLogs(fromPlugin: false).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_logging_goes_on_afterwards()
    {
        var disk = new FailingDisk { IsBroken = true };
        using var game = Unbooted.Launch(disk);
        GameLogManager.Instance.Init();
        GameLogManager.Instance.Log("lost");
        // Both Init and Log met the broken disk, yet they may produce only one error between them.
        Assert.Single(game.Errors);

        disk.IsBroken = false;
        // A lone surrogate has no valid UTF-8 encoding, and it must not cost the text before it.
        EngineConsole.Log("half a pair \ud83d");
        Assert.Contains("half a pair", GameLogManager.Instance.GetAllLogs(fromPlugin: false));
    }
}
