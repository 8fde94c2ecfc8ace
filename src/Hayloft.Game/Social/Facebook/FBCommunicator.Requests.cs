/*
 * Sends app requests through Facebook's dialog, and fetches and clears those sent to the player.
 * On the way out, OnRequestSent reads who was chosen and reports the ids for likes and gifts,
 * while an invitation is only logged. On the way in, KeepGifts splits the answer by its data
 * field, deletes what is not a gift at once and hands the gifts to listeners. A gift's request is
 * deleted when OpenGift is called with it, and until then a new fetch can bring it back.
 */
namespace Hayloft.Game.Social;

// Likes, invitations and gifts are all app requests. Only a gift carries data.
public sealed partial class FBCommunicator
{
    /// <summary>The most deletions that one batch may hold.</summary>
    public const int BatchRequestLimit = 50;

    /// <summary>
    /// Built anew for each request, so the text is looked up at the moment of sending.
    /// </summary>
    private static AppRequest LikeRequest => new(Loc.Get("LikeGameRequest"));

    public void InviteFriend()
    {
        EngineConsole.Log("FBCommunicator InviteFriend 1");
        Client.ShowAppRequest(LikeRequest, OnFriendInvite);
        EngineConsole.Log("FBCommunicator InviteFriend 2");
    }

    /// <summary>
    /// The answer does not say which slot the like was for, so the closure carries the number
    /// through to the event.
    /// </summary>
    public void SendLike(int slotNum) => Client.ShowAppRequest(LikeRequest, result => OnSendLike(result, slotNum));

    /// <summary>
    /// The data sent is the word "Gift". KeepGifts later knows a gift by the presence of that field
    /// and does not look at its value.
    /// </summary>
    public void SendGift(IReadOnlyList<string> ids) =>
        Client.ShowAppRequest(new(Loc.Get("GiftGameRequest"), ids, MaxRecipients: 0, nameof(RequestData.Gift), Title: ""), OnSendGift);

    public void SendGiftNotify(string recieverId)
    {
    }

    public void GetAppRequests()
    {
        EngineConsole.Log("FBCommunicator GetAppRequests");
        Get("me/apprequests", OnGetAppRequests);
    }

    public void OpenGift(IReadOnlyList<GiftEntry> gifts)
    {
        // One gift goes as a plain DELETE and several go as batches. An empty list takes the
        // second way too, where it makes no batch and sends nothing.
        if (gifts is [var only])
        {
            DeleteAppRequest(only.RequestId);
        }
        else
        {
            DeleteAppRequests(gifts.Select(gift => gift.RequestId));
        }
    }

    private static void DeleteAppRequest(string requestId) => Client.Graph(new(GraphMethod.DELETE, Escape(requestId)));

    private static void DeleteAppRequests(IEnumerable<string> requestIds)
    {
        var entries = requestIds.Select(id => new JsonObject { ["method"] = "DELETE", ["relative_url"] = Escape(id) });
        // Keeps each call within the limit: 120 requests go out as batches of 50, 50 and 20.
        foreach (var batch in entries.Chunk(BatchRequestLimit))
        {
            Client.Graph(new(GraphMethod.POST, "/", new Dictionary<string, string> { ["batch"] = new JsonArray(batch).ToJsonString() }));
        }
    }

    private static void OnGetAppRequests(FacebookResult? result)
    {
        LogBanner("OnGetAppRequests START");
        Log("FB Communicator On Get App Requests start");
        // Matches a missing result as well as a failed one. Neither raises the event, so listeners
        // hear nothing, whereas an empty answer below raises it without a list.
        if (result is not { Failed: false })
        {
            Log(result is null ? "result = null" : "result = null or result = canceled");
        }
        else if (result.RawResult.Length == 0)
        {
            Raise(SNCallbackType.OnFBGetAppRequests);
            Log("FB Communicator On Get App Requests end");
            LogBanner("OnGetAppRequests END 2");
        }
        else
        {
            LogRaw(result);
            Raise(SNCallbackType.OnFBGetAppRequests, result.Read(KeepGifts));
            LogBanner("OnGetAppRequests END 1");
        }
    }

    /// <summary>Reads the gifts among the requests, and deletes all the others.</summary>
    private static List<GiftEntry> KeepGifts(JsonObject json)
    {
        // A request without an id is dropped, as it could not be deleted later. Of three requests,
        // one with data, one without and one lacking an id, the first is kept as a gift and the
        // second deleted. A lookup gives an empty sequence for a missing key, so either group may
        // be absent.
        var byGift = ReadList(json).Where(request => request.GetString("id").Length > 0).ToLookup(request => request.ContainsKey("data"));
        DeleteAppRequests(byGift[false].Select(request => request.GetString("id")));
        return [.. byGift[true].Select(ReadGift)];
    }

    private static GiftEntry ReadGift(JsonObject request)
    {
        // A request that names no sender still becomes a gift; the empty object lets the two reads
        // below go ahead.
        var sender = request.GetObject("from") ?? [];
        return new(request.GetString("id"), sender.GetString("id"), sender.GetString("name"));
    }

    private static void OnFriendInvite(FacebookResult? result) => LogOutcome("OnFriendInvite", result, "");

    private static void OnSendLike(FacebookResult? result, int slotNum)
    {
        Log("FB Communicator Handle Like Request Result start");
        OnRequestSent(result, ids => Raise(SNCallbackType.OnLikeSend, slotNum, ids), "FB Communicator Handle Like Request Result end");
    }

    private static void OnSendGift(FacebookResult? result)
    {
        Log("FB Communicator send gift start");
        OnRequestSent(result, ids => Raise(SNCallbackType.OnGiftSend, ids), "FB Communicator On send gift end");
    }

    /// <summary>
    /// Shared by likes and gifts; the caller's report decides which event is raised.
    /// </summary>
    private static void OnRequestSent(FacebookResult? result, Action<List<string>> report, string endLine)
    {
        if (result is not { Failed: false })
        {
            Log(result is null ? "result = null" : "result = error or result = canceled");
            return;
        }

        LogRaw(result);
        // The pattern needs a list with at least one id, so neither an unreadable answer nor one
        // without recipients is reported as sent.
        if (result.Read(ReadRecipients) is [_, ..] ids)
        {
            report(ids);
        }

        Log(endLine);
    }

    /// <summary>
    /// Android gives the ids as one string, so "12,34," becomes 12 and 34. Elsewhere they are an
    /// array whose entries may be strings or numbers, and ToString gives the bare id for both;
    /// without the array the result is null, which OnRequestSent takes as nobody.
    /// </summary>
    private static List<string>? ReadRecipients(JsonObject json) => Device.Platform == Platform.Android
        ? [.. json.GetString("to").Split(',', StringSplitOptions.RemoveEmptyEntries)]
        : json.GetArray("to")?.OfType<JsonValue>().Select(id => id.ToString()).ToList();
}
