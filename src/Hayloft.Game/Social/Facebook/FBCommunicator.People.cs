/*
 * Asks Facebook for the player's profile, the friends who play and their pictures, and passes the
 * answers on as SNCallbackType events. Each request goes out through Get with a handler, which has
 * FacebookResult.Read turn the JSON into game objects and then calls Raise. The handlers treat
 * failure differently: those for the profile and the picture raise nothing, while the one for
 * friends raises its event regardless.
 */
using System.Text.Json;

namespace Hayloft.Game.Social;

public sealed partial class FBCommunicator
{
    public void GetUserProfile(IReadOnlyList<string> ids)
    {
    }

    public void GetPlayerProfile()
    {
        EngineConsole.Log("FBCommunicator GetPlayerProfile");
        Get($"/{Escape(Client.UserId)}", OnGetPlayerProfile);
    }

    public void GetAppUsers()
    {
        EngineConsole.Log("FBCommunicator GetAppUsers");
        Get("me/friends?fields=id,name", OnGetAppUsers);
    }

    /// <summary>
    /// The id travels in the closure, because the handler needs it to name the cached picture and
    /// to tell listeners whose it is.
    /// </summary>
    public void GetUserAvatar(string id) => Get($"{Escape(id)}/picture?width=225&height=225", result => OnGetUserAvatar(result, id));

    private static void OnGetPlayerProfile(FacebookResult? result)
    {
        LogBanner("OnGetPlayerProfile START");
        if (result is null)
        {
            return;
        }

        EngineConsole.Log("OnGetPlayerProfile 1");
        if (result.Failed)
        {
            EngineConsole.Log(FacebookResult.ForLog(result.Error));
            return;
        }

        EngineConsole.Log("OnGetPlayerProfile 2");
        if (result.Read(ReadPerson) is { } player)
        {
            EngineConsole.Log("OnGetPlayerProfile 3");
            Raise(SNCallbackType.OnGetPlayerProfile, player);
        }

        LogBanner("OnGetPlayerProfile END");
    }

    /// <summary>
    /// Raised even without a result, with null in place of the friends, so listeners must tell null
    /// from an empty list.
    /// </summary>
    private static void OnGetAppUsers(FacebookResult? result) => Raise(SNCallbackType.OnGetAppUsers, result?.Read(ReadFriends));

    private static void OnGetUserAvatar(FacebookResult? result, string id)
    {
        if (result is { Failed: false, Picture: { } picture })
        {
            // Cached before the event, so a listener that looks in the cache already finds the
            // picture there.
            Helper.SaveTextureToLocalCache(picture, id);
            Raise(SNCallbackType.OnGetUserAvatar, picture, id);
        }
    }

    private static FriendEntry ReadPerson(JsonObject json)
    {
        var person = new FriendEntry();
        person.UpdateInfoFB(json);
        return person;
    }

    private static OrderedDictionary<string, FriendEntry> ReadFriends(JsonObject json)
    {
        var friends = new OrderedDictionary<string, FriendEntry>();
        foreach (var friend in ReadList(json).Select(ReadPerson))
        {
            // The indexer, unlike Add, accepts an id that comes twice: the later entry replaces
            // the earlier one and keeps its place in the order.
            friends[friend.Id] = friend;
        }

        return friends;
    }

    // An answer without its list must not pass for an empty list.
    private static List<JsonObject> ReadList(JsonObject json) =>
        json["data"] is null ? throw new JsonException("It has no data.") : json.GetObjects("data");
}
