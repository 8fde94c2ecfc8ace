/*
 * Follows the promotion of another game from the balloon on the farm to the reward for installing
 * it. A test visits the promoted game or skips that step, then InstallAndReturn makes the app
 * appear while the game is paused, and the resume lets the game notice it. Boxes, the saved state
 * and the balloon are checked afterwards.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class CrossPromoTests
{
    [Theory]
    [InlineData(Platform.Desktop, Edition.Standard, "orchard")]
    [InlineData(Platform.Android, Edition.Pro, "com.example.orchard.pro")]
    public void Looking_then_installing_earns_the_boxes_once(Platform platform, Edition edition, string reportedId)
    {
        using var game = Driver.Launch(Saves.AfterTutorial with { Platform = platform, Edition = edition });
        // The expected total is fixed before anything is granted, so a second reward after the
        // relaunch would show.
        var boxes = game.Puzzles.GetBoxesCount() + GameConfig.Instance.crossPromo.boxCount;
        for (var visit = 0; visit < 2; visit++)
        {
            game.Settle();
            game.TapAndSettle(game.Find<CrossPromoButton>());
            game.TapAndSettle(game.Button("CrossPromoGo"));
        }

        // Both visits open the address, but only the first is reported as a redirect.
        Assert.Equal(2, game.Desktop.OpenedUrls.Count(url => url.EndsWith(reportedId)));
        var redirect = Assert.Single(game.Events(SandboxAnalytics.Firebase), line => line.StartsWith("cross_promo_redirect"));
        Assert.Contains($"\"{reportedId}\"", redirect);

        InstallAndReturn(game);
        game.TapAndSettle(game.Button("ButtonOk", game.Window<CrossPromoThankWindow>()));
        game.Settle();
        Assert.Empty(game.All<CrossPromoButton>());

        game.Relaunch();
        Assert.Equal((boxes, CrossPromoState.Rewarded), (game.Puzzles.GetBoxesCount(), game.Profile.CrossPromo));
        Assert.Empty(game.All<CrossPromoButton>());
    }

    [Fact]
    public void Installing_without_looking_earns_nothing_and_sends_the_balloon_away()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // The balloon is looked up while it is still on the farm, so that its active state can be
        // read after it has gone.
        var (boxes, balloon) = (game.Puzzles.GetBoxesCount(), game.Find<CrossPromoButton>());

        InstallAndReturn(game);
        Assert.Equal((boxes, false), (game.Puzzles.GetBoxesCount(), balloon.Active));

        // Uninstalled, it floats back, and takes no tap until it has arrived.
        game.Desktop.InstalledApps.Clear();
        game.Pause();
        game.Resume();
        // There is no settling after the resume, so this tap comes while the balloon is still on
        // its way.
        game.Tap(balloon);
        Assert.Null(WindowsController.TopWindow);
    }

    private static void InstallAndReturn(Driver game)
    {
        game.Pause();
        game.Desktop.InstalledApps.Add(GameConfig.Instance.crossPromo.bundleIds[^1]);
        game.Resume();
        game.Settle();
    }
}
