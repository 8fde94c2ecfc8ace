/*
 * Gives the web tests their shared ground: a loopback server with default replies, and a launch
 * that points the game at it and at a scripted page. LaunchInPage changes the configuration inside
 * the scenario, starts the game and waits with WaitForBoot, which in turn uses WaitForServer. The
 * caller disposes the returned game, and Dispose here stops the server.
 */
using Hayloft.Game.OK;

namespace Hayloft.Tests.Social;

/// <summary>The web variant between a scripted page and a server on loopback.</summary>
public abstract class WebVariantTest : IDisposable
{
    protected const string AppSecret = "app-secret";
    protected const string Marker = "login-marker";

    /// <summary>
    /// These replies are enough for a plain boot; a test replaces one by calling On again with the
    /// same name.
    /// </summary>
    private protected LoopbackServer Server { get; } = new LoopbackServer()
        .On("accounts.getAccount", $$"""{"unicorn":"{{Marker}}"}""")
        .On("tickets.listReceivedTickets", "[]")
        .On("okJobs.listPurchases", "[]");

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void WaitForServer(Driver game)
    {
        // The step lets the game begin its requests; before that the network could look idle too
        // early.
        game.Step();
        game.WaitForOutside(() => NetworkManager.Instance.IsIdle);
    }

    protected static void WaitForBoot(Driver game)
    {
        game.WaitForOutside(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene);
        WaitForServer(game);
        game.Wait(8);
    }

    /// <summary>Starts in a page that this script has set up, and waits until the page and the server have said all.</summary>
    protected Driver LaunchInPage(string script = "", Scenario? from = null)
    {
        var game = Driver.Launch((from ?? Saves.AfterTutorial).With(() =>
        {
            var build = BuildConfig.Instance;
            build.usingSocialNetwork = SocialNetworkType.Odnoklassniki;
            build.servers.dev = build.servers.socialApi = Server.Address;
            (build.webOK.OKDevPublic, build.webOK.OKDevSecret) = ("app-public", AppSecret);
            Launch.Provide<IHostingPage>(new HostingPage(script));
        }) with
        { BootsToFarm = false });
        try
        {
            WaitForBoot(game);
            return game;
        }
        catch
        {
            // If the boot fails, the caller never receives the game and cannot dispose it, so that
            // is done here.
            game.Dispose();
            throw;
        }
    }
}
