/*
 * Checks the request queue of NetworkManager against a real HTTP server on loopback. Each test
 * queues calls on Client, lets Drain wait until the queue is idle, and compares what the server
 * was asked with what the game was told. Results come back in two ways: calls with a callback
 * report a code to Note, while the ticket list is announced through OnNMCallback. The codes seen
 * are 200 for success and -1 for a failure of whatever kind.
 */
using Reply = Hayloft.Tests.Social.LoopbackServer.Reply;

namespace Hayloft.Tests.Social;

public sealed class NetworkManagerTests : IDisposable
{
    /// <summary>
    /// Index and message together mean that the server doesn't know the login, which makes the
    /// client log in again. The same index with another message is an ordinary failure.
    /// </summary>
    private const string UnknownLogin = """{"index":423,"message":"Unknown unicorn"}""";
    private const string Tickets = "tickets.listReceivedTickets";

    private readonly LoopbackServer _server = new();
    private readonly List<int> _codes = [];
    private readonly List<object?> _announced = [];
    private readonly Driver _game;

    public NetworkManagerTests()
    {
        _game = Driver.Launch(Saves.AfterTutorial);
        // Set after the launch and before the first call of a test, since a request goes to the
        // address that was configured when it was queued.
        BuildConfig.Instance.servers.dev = _server.Address;
        NetworkManager.OnNMCallback.Add((_, data) => _announced.Add(data));
    }

    private static NetworkManager Client => NetworkManager.Instance;

    /// <summary>
    /// The game goes first, so that it doesn't outlive the server it talks to.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Requests_go_out_in_order_in_their_form_with_their_values_escaped()
    {
        // The calls are queued without waiting for answers. The profile request that follows the
        // login lines up behind those already waiting, so it is sent last.
        Client.Login(LoginType.LoginWithCreateProfile, Note);
        Client.UpdateProfile("""{"name":"Зоя"}""");
        Client.GetReceivedTickets(20, 0);
        Client.ConfirmTicket("12");
        // Unescaped, this value would add a parameter, start a fragment and change the path.
        Client.ReleaseTicket("1&admin=1#/..");
        Drain();

        Assert.Equal(
        [
            "POST /api/accounts.getAccount?okid=&oksessionkey=&oksecret= application/json",
            """POST /api/profile.updateProfile application/json {"name":"Зоя"}""",
            "GET /api/tickets.listReceivedTickets?skip=20&",
            "GET /api/tickets.confirmTicketOk?ticketId=12",
            "GET /api/tickets.releaseTicket?ticketId=1%26admin%3D1%23%2F..",
            "GET /api/profile.getProfile",
        ], _server.Requests.Select(request => $"{request.Method} {request.Target} {request.ContentType} {request.Body}".Trim()));
        Assert.Equal([200], _codes);
    }

    /// <summary>
    /// An unknown login counts as such by its body, whether the status is 200 or 401.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(401)]
    public void The_queue_keeps_its_order_through_a_relogin(int status)
    {
        // The first ticket request is refused and the repeated one gets the list.
        _server.On(Tickets, new Reply(UnknownLogin, status), """[{"ticketId":5,"ticketPayload":{"senderId":"8","senderName":"Bo"}}]""")
            .On("profile.getProfile", """{"index":85}""");
        Client.GetReceivedTickets(0, 0);
        Client.ConfirmTicket("1");
        Client.CreateProfile(Note);
        Drain();

        // The new login and its profile request go ahead of the waiting calls, then the refused
        // request is repeated before the rest. The refusal itself is not announced, only the list.
        Assert.Equal(
            [Tickets, "accounts.getAccount", "profile.getProfile", Tickets, "tickets.confirmTicketOk", "profile.createProfile"],
            _server.Calls);
        var gift = Assert.Single(Assert.IsType<List<GiftEntry>>(Assert.Single(_announced)));
        Assert.Equal(("5", "8", "Bo"), (gift.RequestId, gift.FriendId, gift.FriendName));
    }

    [Fact]
    public void A_server_that_never_accepts_the_login_is_given_up_on()
    {
        // Neither the login nor the profile is ever accepted, so repeating without a limit would
        // never let the queue go idle. After two logins the request fails with -1, and the next
        // one still succeeds.
        _server.On("accounts.getAccount", UnknownLogin).On("profile.getProfile", UnknownLogin);
        Client.GetProfile(Note);
        Client.CreateProfile(Note);
        Drain();

        Assert.Equal([-1, 200], _codes);
        Assert.Equal(2, _server.Calls.Count(call => call == "accounts.getAccount"));
    }

    /// <summary>
    /// Each answer must fail both requests: GetProfile reports -1, and the ticket call announces an
    /// exception in place of a list. CreateProfile has no route, gets the empty object and shows
    /// that the queue moves on. Status -2 with no text makes the server hang up.
    /// </summary>
    [Theory]
    [InlineData("{}", 500)]
    [InlineData("""{"index":423,"message":"other"}""", 200)]
    [InlineData("""{"index":"many"}""", 200)]
    [InlineData("""{"index":423,"message":"\ud800"}""", 200)]
    [InlineData("""{"a":1,"a":2}""", 200)]
    [InlineData("<html>Welcome</html>", 200)]
    [InlineData("""[{"ticketId":[]},7]""", 200)]
    [InlineData("", 200)]
    [InlineData("", -2)]
    public void An_error_or_nonsense_is_a_failure_and_the_queue_goes_on(string text, int status)
    {
        _server.On("profile.getProfile", new Reply(text, status)).On(Tickets, new Reply(text, status));
        Client.GetProfile(Note);
        Client.GetReceivedTickets(0, 0);
        Client.CreateProfile(Note);
        Drain();

        Assert.Equal([-1, 200], _codes);
        Assert.IsAssignableFrom<Exception>(Assert.Single(_announced));
    }

    [Fact]
    public void A_slow_a_dead_and_an_unconfigured_server_each_fail_their_request_only()
    {
        var servers = BuildConfig.Instance.servers;
        _server.On("profile.getProfile", Reply.Silence);
        // The short timeout is in force only while GetProfile is queued; the calls after it get 15
        // seconds.
        servers.timeout = 0.2f;
        Client.GetProfile(Note);
        servers.timeout = 15;
        foreach (var address in (string[])["http://127.0.0.1:1", "", _server.Address])
        {
            // Each call keeps the address it was queued with. The three stand for a port where
            // nothing listens, no address at all and the working server, hence two more failures
            // and one success.
            servers.dev = address;
            Client.CreateProfile(Note);
        }

        Drain();
        Assert.Equal([-1, -1, -1, 200], _codes);
    }

    [Fact]
    public void The_interstitial_delay_is_fetched_at_start_only_from_a_configured_address()
    {
        // Without a configured address the launch has sent no request.
        Assert.Equal(0, Client.RequestOrd);

        // The relaunch fetches 90. The second answer is no number and must leave that value in
        // place.
        _server.On("vorn_int_timeout.php", """{"delay": 90}""", """{"delay": "soon"}""");
        // The address becomes part of the scenario, so that it is already set when the relaunched
        // game starts up.
        _game.Scenario = _game.Scenario.With(() => BuildConfig.Instance.servers.remoteConfig = _server.Address);
        _game.Relaunch();
        Client.GetInterstitialTimer();
        Drain();

        Assert.Equal((2, 90), (_server.Requests.Count, AdsManager.Instance.InterstitialTimer));
    }

    private void Note(string response, int code) => _codes.Add(code);

    /// <summary>
    /// The answers come from a real server on other threads, so the wait is for the client to go
    /// idle and not for a span of game time.
    /// </summary>
    private void Drain() => _game.WaitForOutside(() => Client.IsIdle);
}
