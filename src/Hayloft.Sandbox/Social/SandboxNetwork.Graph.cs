/*
 * Answers graph calls out of the Neighbourhood's state. Serve matches the method and the segments
 * of the path, then hands the call to a helper that reads or changes that state. Changes end in
 * Saved, which stores the neighbourhood before it reports success. Graph asks Refusal first, so a
 * call gets here only when nothing intercepted it and the player is logged in.
 */
namespace Hayloft.Sandbox;

public sealed partial class SandboxNetwork
{
    private const int PictureSide = 225;

    private JsonObject Player => new() { ["id"] = UserId, ["name"] = Loc.Get("SandboxPlayerName") };

    private static FacebookResult List(IEnumerable<JsonObject> entries) => Success(new() { ["data"] = new JsonArray([.. entries]) });

    private static JsonObject ScoreEntry(JsonObject user, int score) => new() { ["user"] = user, ["score"] = score };

    /// <summary>
    /// The query and empty segments are dropped before matching: "/me/scores?x=1" becomes ["me",
    /// "scores"], and a batch posted to "/" becomes the empty list. A score that is no number, or a
    /// picture for an id without an avatar, falls through to the error.
    /// </summary>
    private FacebookResult Serve(GraphRequest request) =>
        (request.Method, request.Path.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries)) switch
        {
            (GraphMethod.GET, [var id]) when id == UserId => Success(Player),
            (GraphMethod.GET, ["me", "friends"]) => List(Neighbourhood.Friends.Select(friend => friend.ToJson())),
            (GraphMethod.GET, ["me", "apprequests"]) => ListRequests(),
            (GraphMethod.GET, [_, "scores"]) => ListScores(),
            (GraphMethod.GET, [var id, "picture"]) when AvatarOf(id) is { } art =>
                new() { Picture = Art.Decode(art.EncodePng(PictureSide)) },
            (GraphMethod.POST, ["me", "scores"]) when int.TryParse(request.Form?["score"], out var score) => SetScore(score),
            (GraphMethod.DELETE, [_, "scores"]) => SetScore(null),
            (GraphMethod.DELETE, [var id]) => DeleteRequests([id]),
            (GraphMethod.POST, []) when JsonNode.Parse(request.Form?["batch"] ?? "[]") is JsonArray batch =>
                DeleteRequests([.. batch.OfType<JsonObject>().Select(entry => entry.GetString("relative_url"))]),
            _ => new() { Error = "Unknown path" },
        };

    private Art? AvatarOf(string id) => id == UserId ? Art.Load("avatars/player") : Neighbour.WithId(id)?.Avatar;

    private FacebookResult ListRequests()
    {
        // The visit comes before the list is read, so that whatever it changes in the requests
        // shows in this very answer.
        Neighbourhood.Visit();
        return List(Neighbourhood.Requests.Select(request => request.ToJson()));
    }

    /// <summary>
    /// The player's own entry comes last, and only while a score is set; after a DELETE it is gone.
    /// Nothing is sorted by score here.
    /// </summary>
    private FacebookResult ListScores()
    {
        var scores = Neighbourhood.Friends.Select(friend => ScoreEntry(friend.ToJson(), friend.ScoreAfter(Neighbourhood.Days)));
        return List(Neighbourhood.Score is { } own ? scores.Append(ScoreEntry(Player, own)) : scores);
    }

    private FacebookResult SetScore(int? score)
    {
        Neighbourhood.Score = score;
        return Saved();
    }

    /// <summary>
    /// Ids are compared in escaped form, as they stand in a path or a batch: a stored "a:b" is
    /// matched by "a%3Ab". Ids that match nothing are passed over, and the answer is still a
    /// success.
    /// </summary>
    private FacebookResult DeleteRequests(List<string> escapedIds)
    {
        Neighbourhood.Requests.RemoveAll(request => escapedIds.Contains(Uri.EscapeDataString(request.Id)));
        return Saved();
    }

    private FacebookResult Saved()
    {
        Neighbourhood.Save();
        return Success(new() { ["success"] = true });
    }
}
