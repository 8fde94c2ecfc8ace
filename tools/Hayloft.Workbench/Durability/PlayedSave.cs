/*
 * Plays a prepared farm through two days by a fixed script, then holds its JSON files in memory,
 * so that the same save can be laid into other folders. The constructor does all of this: it plays
 * the first day, relaunches a day later, plays the second, quits and reads the files. Callers
 * damage or alter single files from the list, and set their clocks by the start and the end.
 */
namespace Hayloft.Workbench;

/// <summary>The data folder as the game itself left it after two days on which every feature was used.</summary>
public sealed class PlayedSave
{
    private readonly string _key;

    public PlayedSave(DateTimeOffset start)
    {
        Start = start;
        var farm = (Saves.Thriving with { Start = start }).WithPlanted(4, level: 30, location: 1).WithPlanted(2, level: 8, location: 2);
        using var game = Driver.Launch(farm.WithBoxes(common: 6, super: 1, 4).WithOffer(1).LoggedIn());
        PlayFirstDay(game);
        game.Relaunch(TimeSpan.FromDays(1));
        PlaySecondDay(game);
        _key = GameConfig.Instance.EncryptingKey;
        game.Quit();
        End = game.Machine.Clock.GetUtcNow();
        // Sorted because DamageCase draws a file by its place in this list, and a seed must find
        // the same one each time.
        Files =
        [
            .. Directory.GetFiles(game.DataFolder, "*.json*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => new StoredFile(Path.GetRelativePath(game.DataFolder, path), File.ReadAllBytes(path), KeyOf(path))),
        ];

        // Files directly in the data folder get no key, and those in a folder below it, such as
        // data/profile.json, get the game's.
        string? KeyOf(string path) => Path.GetDirectoryName(path) == game.DataFolder ? null : _key;
    }

    public DateTimeOffset Start { get; }

    public DateTimeOffset End { get; }

    /// <summary>
    /// Cases running in parallel share these files, so a change must be made on a copy, as Harm
    /// does.
    /// </summary>
    public IReadOnlyList<StoredFile> Files { get; }

    public void CopyTo(string folder)
    {
        foreach (var file in Files)
        {
            file.WriteTo(folder);
        }
    }

    private static void PlayFirstDay(Driver game)
    {
        game.Wait(5);
        game.SwipeFarm();
        game.BuyInMarket(UpgradeTab.Actual);
        game.CloseWindow();
        game.OpenBoxesTab();
        game.OpenNextBox();
        game.OpenNextBox();
        game.CloseWindow();
        game.OpenCalendar();
        game.CollectDay();
        Pastimes.CloseWindows(game);
        game.OpenGifts();
        game.Tap(game.Button("GiftWindowOpenAll"));
        Pastimes.CloseWindows(game);
        game.OpenSettings();
        foreach (var setting in game.All<Switch>().ToList())
        {
            game.TapAndSettle(setting);
        }

        Pastimes.CloseWindows(game);
    }

    private static void PlaySecondDay(Driver game)
    {
        Pastimes.CloseWindows(game);
        game.OpenWheel();
        game.Spin();
        Pastimes.CloseWindows(game);
        game.OpenGifts("Send");
        game.Tap(game.Find<FriendsListView>().RowAt(0)!);
        game.SendRequest();
        Pastimes.CloseWindows(game);
        game.AcceptBoostOffer(BanjoWindowMode.Rain);
        game.WatchVideo();
        game.SwipeFarm();
        AdsManager.Instance.Dump();

        // One purchase leaves its receipt. The other is paid in the last frame, and so stays in the store's ledger.
        BeginPurchase(game);
        game.Pay();
        Pastimes.CloseWindows(game);
        BeginPurchase(game);
        // This must stay the last step, as the constructor quits right after it. Further frames
        // would let the game take the purchase out of the ledger.
        game.Tap(game.Button("Sandbox/StorePay"));
    }

    private static void BeginPurchase(Driver game)
    {
        game.TapHud(HudButtons.GemsPlus);
        var buttons = game.All<UIButton>(WindowsController.TopWindow);
        // Last throws if no button within reach shows a 99, so a change to the prices can stop the
        // play here.
        game.TapAndSettle(buttons.Last(button => button.Text.Contains("99") && game.CanReach(button)));
    }
}
