/*
 * Reads the friends' scores from Facebook, and posts or deletes the player's own. Only the reading
 * reaches the game: OnGetFriendsRating raises an event with the scores by user id. Posting and
 * deleting end in LogOutcome, which writes down what happened and which the invitation handler
 * uses too.
 */
namespace Hayloft.Game.Social;

public sealed partial class FBCommunicator
{
    private const string RatingResult = "Send profile rating result: ";
    private const string ErrorOrCancelled = "result = Error or result = canceled";

    public void GetFriendsRating() => Get($"{Escape(Client.AppId)}/scores", OnGetFriendsRating);

    public void SendProfileRating(int rating) =>
        Client.Graph(new(GraphMethod.POST, "/me/scores", new Dictionary<string, string> { ["score"] = $"{rating}" }), OnSendProfileRating);

    public void DeleteAllRating() => Client.Graph(new(GraphMethod.DELETE, $"{Escape(Client.UserId)}/scores"), OnDeleteAllRating);

    private static void OnGetFriendsRating(FacebookResult? result)
    {
        LogBanner("OnGetFriendsRating START");
        if (result is null)
        {
            EngineConsole.Log("result == null");
            Log("result = null");
        }
        else if (result.Failed)
        {
            LogToBoth(ErrorOrCancelled);
        }

        // Stands outside the checks above on purpose of being reached after a failure too, so a
        // listener waiting for the rating gets its event; without a result the scores are null.
        Raise(SNCallbackType.OnGetFriendsRating, result?.Read(ReadScores));
        if (result is { Failed: false })
        {
            LogBanner("OnGetFriendsRating END");
        }
    }

    private static Dictionary<string, int> ReadScores(JsonObject json)
    {
        EngineConsole.Log("succes result");
        var scores = new Dictionary<string, int>();
        foreach (var entry in ReadList(json))
        {
            // Entries without a user share the empty key, and a repeated key keeps the last score:
            // two such entries with 10 and 20 leave one entry of 20.
            scores[entry.GetObject("user")?.GetString("id") ?? ""] = entry.GetInt("score");
        }

        return scores;
    }

    /// <summary>
    /// Passes LogToBoth, so the outcome is written more widely than that of a deletion, which falls
    /// back to the console alone.
    /// </summary>
    private static void OnSendProfileRating(FacebookResult? result) => LogOutcome("OnSendProfileRating", result, RatingResult, LogToBoth);

    private static void OnDeleteAllRating(FacebookResult? result) => LogOutcome("OnDeleteAllRating", result, RatingResult);

    /// <summary>For the calls whose result changes nothing in the game.</summary>
    private static void LogOutcome(string handler, FacebookResult? result, string caption, Action<string>? log = null)
    {
        // The chosen log receives the outcome lines only; banners and the error's details go their
        // own way whichever log is passed.
        log ??= EngineConsole.Log;
        LogBanner($"{handler} START");
        if (result is null)
        {
            log("result = null");
        }
        else if (result.Failed)
        {
            log(ErrorOrCancelled);
            EngineConsole.Log(FacebookResult.ForLog(result.Error));
        }
        else
        {
            // An empty answer still counts as success: nothing is logged for it but the closing
            // banner, which a missing or failed result never reaches.
            if (result.RawResult.Length > 0)
            {
                log(caption + FacebookResult.ForLog(result.RawResult));
            }

            LogBanner($"{handler} END");
        }
    }
}
