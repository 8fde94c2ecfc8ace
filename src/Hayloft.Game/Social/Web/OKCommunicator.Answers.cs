/*
 * Takes in what the hosting page sends and reports it as SNCallbackType events. JSCore finds the
 * handler for a message through PageMethod, and passes closed dialogs to OnApiRequest. A log-in
 * keeps the launch parameters and then asks for the player and for the users of the app, whose ids
 * OnGetAppUsers turns into batched requests for their details. Texts are read through ForeignJson,
 * so an unreadable one arrives as null and is either reported as a failure or dropped.
 */
using Hayloft.Game.OK;

namespace Hayloft.Game.Social;

// What the page calls, each with one JSON text. After a failed call that text is "null".
public sealed partial class OKCommunicator
{
    private static readonly string[] LikeTerms =
        ["Promo/OKLikeMessage1", "Promo/OKLikeMessage2", "Promo/OKLikeMessage3", "Promo/OKLikeMessage4"];

    /// <summary>One of the page's dialogs has closed.</summary>
    public void OnApiRequest(OKRequestMethod method, OKRequestResult result, string data)
    {
        // Reported whatever the result was, and the result is not passed on: the event says only
        // that the dialog has closed.
        if (method == OKRequestMethod.showPayment)
        {
            Report(SNCallbackType.OnShowPayment);
        }
        else if (method == OKRequestMethod.showNotification && result == OKRequestResult.ok)
        {
            // The data is a list with commas, where empty parts are dropped: "12,,15" gives "12"
            // and "15".
            Report(SNCallbackType.OnLikeSend, _lastLikeSlotNum, data.Split(',', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    /// <summary>
    /// The page can reach only the names listed here. For another name the result is null, so a new
    /// handler has to be added to this list as well.
    /// </summary>
    internal Action<string>? PageMethod(string name) => name switch
    {
        nameof(OnLogin) => OnLogin,
        nameof(OnGetPlayerProfile) => OnGetPlayerProfile,
        nameof(OnGetAppUsers) => OnGetAppUsers,
        nameof(OnGetUserProfile) => OnGetUserProfile,
        nameof(OnGetShowNotificationsCallsLeft) => OnGetShowNotificationsCallsLeft,
        nameof(OnApiRequestError) => OnApiRequestError,
        nameof(DebugOnGetResponse) => DebugOnGetResponse,
        _ => null,
    };

    /// <summary>
    /// Reports nothing, because the script of JSCore.Api also calls the success method, and a
    /// failure is dealt with there.
    /// </summary>
    private static void OnApiRequestError(string error) => EngineConsole.Log("REQUEST ERROR: " + Secrets.Hide(error));

    private static void DebugOnGetResponse(string response) => EngineConsole.Log("RESPONSE DATA = " + Secrets.Hide(response));

    private static void OnGetPlayerProfile(string response)
    {
        EngineConsole.Log("OnGetPlayerProfile = " + Secrets.Hide(response));
        // An unreadable player raises no event.
        if (ForeignJson.Read<JsonObject, FriendEntry>(response, ReadUser) is { } player)
        {
            Report(SNCallbackType.OnGetPlayerProfile, player);
        }
    }

    // A failure is reported too: the hub waits for the end of its request.
    private static void OnGetUserProfile(string response) =>
        Report(SNCallbackType.OnGetAppUsers, ForeignJson.Read<JsonArray, OrderedDictionary<string, FriendEntry>>(response, ReadUsers));

    private static OrderedDictionary<string, FriendEntry> ReadUsers(JsonArray users)
    {
        var friends = new OrderedDictionary<string, FriendEntry>();
        foreach (var friend in users.OfType<JsonObject>().Select(ReadUser))
        {
            // A repeated id replaces the earlier entry but keeps its place in the order. Elements
            // that are not objects have been skipped.
            friends[friend.Id] = friend;
        }

        return friends;
    }

    /// <summary>
    /// Runs within ForeignJson.Read, so a JSON fault in one user makes the whole answer null.
    /// </summary>
    private static FriendEntry ReadUser(JsonObject json)
    {
        var user = new FriendEntry();
        user.UpdateInfoOK(json);
        return user;
    }

    private void OnLogin(string response)
    {
        EngineConsole.Log("OnLogin response + rParams = ");
        var parameters = ForeignJson.Read(response, (JsonObject json) => Enum.GetValues<rParamType>()
            .Where(name => name != rParamType.Unknown && json[name.ToString()] is not null)
            .ToDictionary(name => name, name => $"{json[name.ToString()]}"));
        if (parameters is not null)
        {
            _isLoggedIn = true;
            // Comes before the two requests, so that the keys are already masked when their
            // answers are logged.
            KeepLaunchParameters(parameters);
            GetPlayerProfile();
            GetAppUsers();
            Log("OK logged in");
        }

        // Sent after a failure too. The event itself does not tell the two apart, and a failure
        // leaves _isLoggedIn as it was.
        Report(SNCallbackType.OnLogin);
    }

    private void KeepLaunchParameters(Dictionary<rParamType, string> parameters)
    {
        // Taken before the loop, which fills _rParams itself. A later log-in leaves the first
        // values in place.
        var isFirst = _rParams.Count == 0;
        foreach (var (name, value) in parameters)
        {
            // Values of a later log-in are masked as well. For the user's id null is passed, which
            // Secrets ignores, so the id stays readable in the log.
            Secrets.Add(name == rParamType.logged_user_id ? null : value);
            if (isFirst)
            {
                _rParams[name] = value;
            }
        }
    }

    private void OnGetAppUsers(string response)
    {
        var ids = ForeignJson.Read(response, (JsonObject json) => json.GetArray("uids")?.Select(id => $"{id}").ToList());
        // Matches both null and an empty list. Null is reported as a failure, an empty list as a
        // success without friends.
        if (ids is not [_, ..])
        {
            Report(SNCallbackType.OnGetAppUsers, ids is null ? null : new Dictionary<string, FriendEntry>());
            return;
        }

        // Splits the ids into groups of at most the maximum; the last may be smaller.
        foreach (var batch in ids.Chunk(MaxUserGetInfoIdsCount))
        {
            GetUserProfile(batch);
        }
    }

    private void OnGetShowNotificationsCallsLeft(string response)
    {
        EngineConsole.Log(Secrets.Hide(response));
        // Only the first element counts. {"available":true,"callsLeft":2} leads to a question for
        // likes, and callsLeft 0 to the limit window. An empty list or an unreadable text leads to
        // nothing.
        var next = ForeignJson.Read<JsonArray, Action?>(response, limits => limits switch
        {
            [JsonObject limit, ..] when limit.GetBool("available") && limit.GetLong("callsLeft") > 0 => AskForLikes,
            [JsonObject, ..] => WindowsController.Show<OKLikeLimitWindow>,
            _ => null,
        });
        // Called after the reading, so that a fault in opening the window is not swallowed as bad
        // JSON.
        next?.Invoke();
    }

    private void AskForLikes()
    {
        var message = Loc.Get(Rng.Pick(LikeTerms));
        // The message is chosen now, while the call itself waits in _apiRequests.
        _apiRequests.Enqueue(() => JSCore.ShowNotifyWindow(message));
    }
}
