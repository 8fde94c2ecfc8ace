/*
 * Drives a game whose save folder refuses writes, and checks what the screen, the terminal and the
 * log tell of it. A RefusingDisk raises chosen failures, while other troubles are real files and
 * folders put where a save belongs. The tests launch with a working folder, then break it and tap
 * a slot. Two of them go on through SavePoint, which opens and closes the market and hands back
 * the notice's text, or null if none came.
 */
namespace Hayloft.Tests.Core;

/// <summary>A save that cannot be written is told on screen once, tried at every save point, and told when it works again.</summary>
public sealed class UnwritableSaveTests
{
    private const string NotSaved = "Your progress is not being saved.";
    private const string SavedAgain = "Saved again!";

    [Theory]
    [InlineData("full", "The disk is full: make some room on it.", "The folder: {data}")]
    [InlineData("read-only", "The game may not write in its folder: let it.", "The folder: {data}")]
    [InlineData("denied", "The game may not write in its folder: let it.", "The folder: {data}")]
    [InlineData("a folder in the way", "Something stands where a save belongs: move it away.", "In the way: {data}/profile.json")]
    [InlineData("a file in the way", "Something stands where a save belongs: move it away.", "In the way: {data}")]
    [InlineData("a folder for the record", "Something stands where a save belongs: move it away.", "In the way: {data}/savepoint.json")]
    [InlineData("a folder for a new save", "Something stands where a save belongs: move it away.", "In the way: {data}/profile.json.tmp")]
    public void It_is_told_once_tried_at_every_save_point_and_told_again_once_it_is_saved(string trouble, string reason, string place)
    {
        var disk = new RefusingDisk();
        using var game = Driver.Launch(Saves.AfterTutorial with { Disk = disk });
        var profile = game.SavePath(StoredSettingsKeys.ProfileSavePath);
        var data = Path.GetDirectoryName(profile)!;
        Break();
        game.Tap(game.Slot(0));

        var told = SavePoint(game);
        Assert.Contains($"{NotSaved} {reason}", told);
        // The line break pins the end of the path: without it, a notice naming profile.json.tmp
        // would also pass for profile.json.
        Assert.Contains($"{place.Replace("{data}", data)}\n", told);
        game.Tap(game.Slot(0));
        // Saving still fails here, and null shows that the same trouble opens no second notice.
        // The count of error lines below holds the terminal to one as well.
        Assert.Null(SavePoint(game));
        Assert.Null(SavePoint(game));
        Assert.Single(game.Errors, line => line.StartsWith("Cannot save", StringComparison.Ordinal));

        Mend();
        game.Tap(game.Slot(0));
        // Recovery is told by a toast and not by a window, so SavePoint gives null although there
        // is news.
        Assert.Null(SavePoint(game));
        Assert.Equal(SavedAgain, game.Toast);
        var gold = game.Profile.Gold;
        // The game starts again from what is on disk, so equal gold shows that the save made after
        // mending was really written.
        game.Kill();
        game.Start();
        Assert.Equal(gold, game.Profile.Gold);

        void Break()
        {
            switch (trouble)
            {
                case "a folder in the way":
                    // The profile is moved aside rather than deleted, because Mend moves the same
                    // file back.
                    File.Move(profile, profile + ".away");
                    Directory.CreateDirectory(profile);
                    break;
                case "a file in the way":
                    Directory.Move(data, data + ".away");
                    File.WriteAllText(data, "");
                    break;
                case "a folder for the record":
                    Directory.CreateDirectory(Path.Combine(data, "savepoint.json"));
                    break;
                case "a folder for a new save":
                    Directory.CreateDirectory(profile + ".tmp");
                    break;
                // Full, read-only and denied change nothing on the real disk: the RefusingDisk
                // throws the chosen failure for paths within data.
                default:
                    disk.Refuses = RefusingDisk.Within("data");
                    disk.Failure = trouble switch
                    {
                        "full" => () => RefusingDisk.Full,
                        "read-only" => () => RefusingDisk.ReadOnly,
                        _ => () => new UnauthorizedAccessException("Access to the path is denied."),
                    };
                    break;
            }
        }

        void Mend()
        {
            // Mend doesn't switch on the trouble. Its other steps look on the disk for what Break
            // left, and do nothing where they find nothing.
            disk.Heal();
            // File.Exists is false for a folder, so this holds just when a file has taken the data
            // folder's place. It comes first because the paths below lie inside that folder.
            if (File.Exists(data))
            {
                File.Delete(data);
                Directory.Move(data + ".away", data);
            }

            Array.ForEach([Path.Combine(data, "savepoint.json"), profile + ".tmp"], folder =>
            {
                // Directory.Exists is false for an ordinary file of the same name, so a real save
                // record is left alone.
                if (Directory.Exists(folder))
                {
                    Directory.Delete(folder);
                }
            });
            if (Directory.Exists(profile))
            {
                Directory.Delete(profile);
                File.Move(profile + ".away", profile);
            }
        }
    }

    [Fact]
    public void Each_kind_of_trouble_has_one_notice_and_one_terminal_line_and_its_detail_goes_to_the_log()
    {
        var disk = new RefusingDisk();
        using var game = Driver.Launch(Saves.AfterTutorial with { Disk = disk });
        disk.Refuses = RefusingDisk.Within("data");
        string[] reasons = ["The disk is full", "The game may not write in its folder"];

        // The second failure follows the first with no save working in between, so its notice is
        // owed to the change of reason and not to a recovery.
        foreach (var (reason, failure) in reasons.Zip([RefusingDisk.Full, RefusingDisk.ReadOnly]))
        {
            disk.Failure = () => failure;
            for (var savePoint = 0; savePoint < 3; savePoint++)
            {
                game.Tap(game.Slot(0));
                var told = SavePoint(game);
                // Without a notice on the first round, the comparison yields null, which
                // Assert.True rejects.
                Assert.True(savePoint == 0 ? told?.Contains(reason) : told is null, told);
            }
        }

        // Assert.Collection wants exactly as many lines as it has checks, so six failed rounds
        // must come to two lines, one for a reason.
        Assert.Collection(
            game.Errors.Where(line => line.StartsWith("Cannot save", StringComparison.Ordinal)),
            line => Assert.Matches(@"^Cannot save \S+: the disk is full\. Progress is not being saved until it can be\.$", line),
            line => Assert.Matches(@"^Cannot save \S+: the game may not write there\. Progress is not being saved until it can be\.$", line));
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(game.DataFolder, "ourLogs")).Single());
        Assert.Contains("Read-only file system", log);
        // A stack frame naming RefusingDisk shows that the log holds the whole exception, which
        // the terminal lines leave out.
        Assert.Contains($"at {typeof(RefusingDisk).FullName}", log);
    }

    [Fact]
    public void The_notice_waits_for_the_window_whose_save_point_failed_to_close()
    {
        var disk = new RefusingDisk();
        using var game = Driver.Launch(Saves.AfterTutorial with { Disk = disk });
        (disk.Refuses, disk.Failure) = (RefusingDisk.Within("data"), () => RefusingDisk.Full);
        game.Tap(game.Slot(0));
        game.OpenQuests();
        // The save has failed by now, yet the quests window must still be on top.
        Assert.IsType<DailyQuestsWindow>(WindowsController.TopWindow);

        game.CloseWindow();
        Assert.IsType<UnwritableSaveWindow>(WindowsController.TopWindow);
    }

    /// <summary>Opens the market and closes it, two save points, and gives what a notice said after it if one came, a line a label.</summary>
    private static string? SavePoint(Driver game)
    {
        game.TapHud(HudButtons.Market);
        // Whatever opens over the market has to go first, or the next check would find another
        // window on top.
        game.DismissInterstitials();
        Assert.IsType<UpgradesWindow>(WindowsController.TopWindow);
        game.CloseWindow();
        string? told = null;
        if (WindowsController.TopWindow is { } notice)
        {
            told = string.Join("\n", game.Texts(notice));
            // Closing the notice clears the way for the next tap, and lets the check below show
            // that no second window lay under it.
            game.TapAndSettle(game.Button("ButtonOk", notice));
        }

        Assert.Null(WindowsController.TopWindow);
        return told;
    }
}
