/*
 * Checks how the game reads the social network's answers and what it sends in return. The tests
 * put their own answers in place, either with Answering before the launch or with Intercept on the
 * sandbox network, then let the traffic settle and look at the lists, the reports and the calls
 * made. Intercept sees each call first, and a handler that returns null only listens. An answer
 * may be malformed or hostile, so the tests also pin down what must stay unchanged.
 */
namespace Hayloft.Tests.Social;

public sealed class NetworkWrapperTests
{
    /// <summary>
    /// A batch holds 50 deletions at most: 120 stale requests go out as 50, 50 and 20. With none
    /// stale, no batch is sent at all, not even an empty one.
    /// </summary>
    [Theory]
    [InlineData(120, new[] { 50, 50, 20 })]
    [InlineData(50, new[] { 50 })]
    [InlineData(0, new int[0])]
    public void Requests_that_are_no_gifts_are_deleted_in_batches(int stale, int[] batches)
    {
        // Ids below the stale count are no gifts and the last three are. With 50 stale ones, ids 0
        // to 49 must be deleted and 50 to 52 kept.
        var requests = Enumerable.Range(0, stale + 3)
            .Select(id => new Neighbourhood.Request($"{id}", new(0), IsGift: id >= stale).ToJson());
        var deleted = new List<JsonArray>();
        // The handler is set as part of the scenario because the requests are fetched, and the
        // stale ones deleted, during the launch itself.
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn()
            .With(() => SandboxNetwork.Instance.Intercept = call =>
            {
                if (call is GraphRequest { Method: GraphMethod.POST, Path: "/", Form: { } form })
                {
                    deleted.Add(JsonNode.Parse(form["batch"])!.AsArray());
                }

                return null;
            })
            .Answering("me/apprequests", new() { RawResult = new JsonObject { ["data"] = new JsonArray([.. requests]) }.ToJsonString() }));

        Assert.Equal(batches, deleted.Select(batch => batch.Count));
        // Joined together, the batches must name each stale id once and in the order received.
        Assert.Equal(
            Enumerable.Range(0, stale).Select(id => $$"""{"method":"DELETE","relative_url":"{{id}}"}"""),
            deleted.SelectMany(batch => batch).Select(entry => entry!.ToJsonString()));
        Assert.Equal([$"{stale}", $"{stale + 1}", $"{stale + 2}"], game.Social.GetAllGifts().Select(gift => gift.RequestId));
    }

    /// <summary>
    /// Android gives the ids as one string parted by commas, the desktop as an array whose entries
    /// may be numbers or strings. An answer in the wrong shape, or without "to", must not raise the
    /// success event, so the expected value is null.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, """{"to":"11,22"}""", "11 22")]
    [InlineData(Platform.Android, """{"to":"11"}""", "11")]
    [InlineData(Platform.Desktop, """{"to":[11,"22"]}""", "11 22")]
    [InlineData(Platform.Desktop, """{"to":"11"}""", null)]
    [InlineData(Platform.Android, "{}", null)]
    public void The_recipients_of_a_like_are_read_in_the_platforms_shape(Platform platform, string answer, string? recipients)
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn() with { Platform = platform });
        string? liked = null;
        SocialInterface.OnLikeSuccess.Add((_, ids) => liked = string.Join(' ', ids));
        SandboxNetwork.Instance.Intercept = _ => new() { RawResult = answer };

        game.Social.SendLikeRequest(0);
        game.WaitForNetwork();

        Assert.Equal(recipients, liked);
    }

    /// <summary>
    /// The cases range from text that is no JSON to JSON of the wrong shape. Among them are a
    /// doubled "data" key and a lone surrogate, which parses as an escape but makes no valid
    /// string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"error":{"code":190}}""")]
    [InlineData("""{"data":[1]}""")]
    [InlineData("""{"data":[],"data":[]}""")]
    [InlineData("""{"data":[{"id":"\ud800","user":{"id":"\ud800"}}]}""")]
    [InlineData("""{"data":[{"id":{},"score":"many"}]}""")]
    public void An_answer_that_makes_no_sense_is_a_failure_and_the_lists_stay(string answer)
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn());
        // The good answers of the launch must be in before the bad ones are set up; they are the
        // lists that have to stay.
        game.WaitForNetwork();
        var reports = new List<bool>();
        // The three events share one list, so the check is for three failures in all, whichever
        // comes first.
        SocialInterface.OnGetFriendsRequest.Add(reports.Add);
        SocialInterface.OnGetFriendsRatingRequest.Add(reports.Add);
        SocialInterface.OnGetGiftsRequest.Add(reports.Add);
        SandboxNetwork.Instance.Intercept = _ => new() { RawResult = answer };

        game.Social.GetAppFriends();
        FBCommunicator.Instance.GetAppRequests();
        game.WaitForNetwork();

        Assert.Equal([false, false, false], reports);
        Assert.Equal((4, 3), (game.Social.GetFriendsWithRating().Count, game.Social.GetAllGifts().Count));
    }

    /// <summary>
    /// Three fields of an answer could do harm if taken as they are. A picture address that is no
    /// web address becomes an empty icon, a slash in a request id is escaped so that the id stays
    /// one path segment, and the token of the paging link is kept out of the log while the rest of
    /// the link remains.
    /// </summary>
    [Fact]
    public void An_answer_cannot_name_a_local_file_bend_a_path_or_put_its_token_in_the_log()
    {
        const string Friends = """
            {"data": [{"id": "1", "picture": {"data": {"url": "file:///etc/passwd"}}},
                      {"id": "2", "picture": {"data": {"url": "https://pictures.example/2.png"}}}]}
            """;
        const string Requests = """
            {"data": [{"id": "me/permissions", "data": "Gift"}], "paging": {"next": "https://graph.example/?access_token=SECRET&after=1"}}
            """;
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn()
            .Answering("me/friends", new() { RawResult = Friends })
            .Answering("me/apprequests", new() { RawResult = Requests }));
        game.WaitForNetwork();
        var calls = new List<object>();
        // Set only after the launch has settled, so that the recorded calls are those of
        // OpenAllGifts alone.
        SandboxNetwork.Instance.Intercept = call =>
        {
            calls.Add(call);
            return null;
        };

        game.Social.OpenAllGifts();

        Assert.Equal(["", "https://pictures.example/2.png"], game.Social.GetAllFriends().Select(friend => friend.Icon));
        Assert.Equal([new GraphRequest(GraphMethod.DELETE, "me%2Fpermissions")], calls);
        Assert.Contains(game.Console, line => line.Message.Contains("after=1", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Console, line => line.Message.Contains("SECRET", StringComparison.Ordinal));
    }
}
