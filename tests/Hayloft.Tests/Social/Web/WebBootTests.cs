/*
 * Boots the web variant of the game in a scripted page against a loopback server, and checks the
 * order of the start-up calls, the start under bad answers, the loading of friends and the hiding
 * of keys in the log. A test first puts its replies on the inherited Server and then calls
 * LaunchInPage, which returns only once the boot is over, so a reply set later would miss the
 * start-up requests.
 */
using Reply = Hayloft.Tests.Social.LoopbackServer.Reply;

namespace Hayloft.Tests.Social;

public sealed class WebBootTests : WebVariantTest
{
    [Fact]
    public void A_new_player_logs_in_with_the_launch_parameters_and_gets_a_profile()
    {
        // The replies are given in turn. The first has no profileData, which leads to
        // createProfile and setProfile; the second carries the boxCount that must end up in the
        // stored settings.
        Server.On("profile.getProfile", """{"index":85}""", """{"profileData":{"puzzles":{"boxCount":2}}}""");
        using var game = LaunchInPage();

        Assert.Equal(
        [
            "accounts.getAccount", "profile.getProfile", "accounts.getAccount", "profile.createProfile", "profile.setProfile",
            "profile.getProfile", "tickets.listReceivedTickets", "okJobs.listPurchases",
        ], Server.Calls);
        var login = Server.Requests[0];
        Assert.Equal(("7", HostingPage.SessionKey, HostingPage.AuthSig), (login["okid"], login["oksessionkey"], login["oksecret"]));
        Assert.Equal("""{"boxCount":2}""", StoredSettings.GetString("puzzles"));
        Assert.Equal("Anna No. 7", game.Social.PlayerProfile?.Name);
        Assert.DoesNotContain(game.Errors, error => error.Contains("NetworkManager"));
    }

    [Theory]
    [InlineData("accounts.getAccount", "Bad gateway", 502, "")]
    [InlineData("profile.getProfile", "[]", 200, "")]
    [InlineData("profile.getProfile", """{"index":85}""", 200, "")]
    [InlineData("", "", 0, "getRParams = () => null")]
    public void The_farm_comes_up_whatever_the_server_or_the_page_says(string call, string text, int status, string script)
    {
        // In the last row the call name is empty, so the default replies stay in force and only
        // the page misbehaves.
        Server.On(call, new Reply(text, status));
        using var game = LaunchInPage(script);

        Assert.Equal(5, game.Slot(0).GetLevel());
        Assert.Contains(game.Errors, error => error.Contains("starts without it"));
    }

    [Fact]
    public void Friends_load_in_batches_under_the_rate_limit()
    {
        using var game = LaunchInPage("friends = 250");
        var calls = HostingPage.Current.ApiCalls;

        Assert.Equal(Enumerable.Range(1000, 250).Select(id => $"{id}"), game.Social.GetAllFriends().Select(friend => friend.Id));
        Assert.Equal([100, 100, 50], calls.Where(call => call.Method == "users.getInfo").Select(call => call.Ids).Take(3));
        // Pairing each call with the one three places later shows that no four calls, of whatever
        // method, fall within one second.
        Assert.All(calls.Zip(calls.Skip(3)), pair => Assert.True(pair.Second.Time - pair.First.Time > TimeSpan.FromSeconds(1)));
    }

    [Theory]
    [InlineData("friends.getAppUsers")]
    [InlineData("users.getInfo")]
    public void A_failed_friends_request_can_be_made_again(string method)
    {
        using var game = LaunchInPage($"friends = 2; failing = '{method}'");
        game.Social.GetAppFriends();
        game.Wait(3);
        Assert.False(game.Social.FriendsLoaded());

        // The page now answers again. The next call has to send a new request, which it could not
        // if the failed one still counted as under way.
        HostingPage.Current.Evaluate("failing = null");
        game.Social.GetAppFriends();
        game.Wait(3);
        Assert.Equal(2, game.Social.GetAllFriends().Count);
    }

    [Theory]
    [InlineData($"<p>{Marker}</p>", "<p>***</p>")]
    [InlineData($$$"""{"profileData":{"sig":"{{{HostingPage.AuthSig}}}"}}""", """profile data = {\"sig\":\"***\"}""")]
    public void No_key_reaches_the_log_even_when_it_is_quoted_back(string profile, string logged)
    {
        // The server echoes the request target, so the keys sent in the login come back inside a
        // reply that gets logged.
        Server.On("accounts.getAccount", request => new JsonObject { ["unicorn"] = Marker, ["echo"] = request.Target }.ToJsonString())
            .On("profile.getProfile", profile)
            .On("fb.do", request => $"Refused {request.Target}");
        using var game = LaunchInPage("failing = 'friends.getAppUsers'");
        OKCommunicator.Instance.SendGiftNotify("1000");
        // The signature checked below belongs to this refused notification, so its line must be in
        // the log before the log is read.
        game.WaitForOutside(() => game.Console.Any(line => line.Message.StartsWith("Refused", StringComparison.Ordinal)));

        var log = GameLogManager.Instance.GetAllLogs(fromPlugin: false);
        string[] secrets =
            [HostingPage.SessionKey, HostingPage.SessionSecret, HostingPage.AuthSig, AppSecret, Marker, Server.Requests[^1]["sig"]!];
        // Finding the masked parameter shows that the request was logged at all; without it the
        // absence of keys would prove nothing.
        Assert.Contains("oksessionkey=***", log);
        Assert.Contains(logged, log);
        // Keys can also appear percent-encoded in a request target, so both spellings are looked
        // for.
        Assert.All(secrets.Concat(secrets.Select(Uri.EscapeDataString)), secret => Assert.DoesNotContain(secret, log));
    }
}
