/*
 * Keeps the friends list and what hangs on it: invitations, likes, pictures and the saved gift
 * cooldowns. GetAppFriends asks the wrapper, and OnGetAppUsers takes the answer, fills _friends,
 * has the cooldowns read into the entries, asks for the scores and then raises the event.
 * Serialize and OnDeserialize go through the loaded friends, so without a list there are no
 * cooldowns to write or to fill in.
 */
namespace Hayloft.Game.Social;

public sealed partial class SocialInterface
{
    /// <summary>
    /// Null until a first list has arrived, which is not the same as an empty list. A failed
    /// request leaves the earlier list in place.
    /// </summary>
    private OrderedDictionary<string, FriendEntry>? _friends;
    /// <summary>
    /// Guards GetAppFriends alone: the request that follows the player's profile goes straight to
    /// the wrapper, and its answer clears this flag too.
    /// </summary>
    private bool _hasActiveGetFriendsRequest;

    public bool FriendsLoaded() => _friends is not null;

    /// <summary>A new list, in the network's order.</summary>
    public List<FriendEntry> GetAllFriends() => _friends is null ? [] : [.. _friends.Values];

    public FriendEntry? GetFriend(string friendId) => _friends?.GetValueOrDefault(friendId);

    /// <summary>Asks for the friends list, unless an earlier call is still waiting for it.</summary>
    public void GetAppFriends()
    {
        if (!_hasActiveGetFriendsRequest)
        {
            _hasActiveGetFriendsRequest = true;
            Wrapper.GetAppUsers();
        }
    }

    /// <summary>The picture comes back as <see cref="OnGetFriendAvatar"/>, or not at all.</summary>
    public void GetUserAvatar(string id) => Wrapper.GetUserAvatar(id);

    public void InviteFriend()
    {
        EngineConsole.Log("SocialInterface InviteFriend 1");
        Wrapper.InviteFriend();
        EngineConsole.Log("SocialInterface InviteFriend 2");
    }

    public void SendLikeRequest(int slotNum)
    {
        Log("SocialInterface Send like request");
        Wrapper.SendLike(slotNum);
    }

    /// <summary>For development: some friend likes the slot at once.</summary>
    public void GetRandomLike(int slotNum)
    {
        if (_friends is null)
        {
            EngineConsole.Warning("_friends == null! Login in FB first!");
        }
        else if (_friends.Count > 0)
        {
            OnLikeSuccess.Raise(slotNum, [Rng.Pick(GetAllFriends()).Id]);
        }
    }

    /// <summary>Reports by how much the friends list has outgrown its largest size so far.</summary>
    public void CheckFrindsDelta()
    {
        // With 10 stored and 13 friends, 3 is reported and 13 stored. A later fall to 11 reports
        // nothing and keeps the 13.
        if (_friends is null || Profile.FacebookFriendsAmount >= _friends.Count)
        {
            return;
        }

        var added = _friends.Count - Profile.FacebookFriendsAmount;
        Profile.FacebookFriendsAmount = _friends.Count;
        FacebookAppEvents.Log("FacebookFriendAmountChanged", null, new Dictionary<string, object> { ["friendsAdded"] = added });
        AnalyticsManager.Instance.SendEventFacebookFriendsChanged(added);
    }

    /// <summary>
    /// A null cooldown counts as over, so every loaded friend can be sent a gift again.
    /// </summary>
    public override void Reset() => GetAllFriends().ForEach(friend => friend.GiftCooldownEndTime = null);

    public override JsonObject Serialize()
    {
        EngineConsole.Log("SocialInterface Serialize");
        var json = SocialSave.Shape.Start();
        foreach (var friend in GetAllFriends())
        {
            // A friend whose Serialize gives null gets no record in the file.
            if (friend.Serialize(full: false) is { } stored)
            {
                json[friend.Id] = stored;
            }
        }

        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        EngineConsole.Log("SocialInterface OnDeserialize");
        foreach (var friend in GetAllFriends())
        {
            // The format key is no friend's record, so an id equal to it is passed over, as is a
            // friend whose value is missing or not an object.
            if (friend.Id != SaveShape.FormatKey && json[friend.Id] is JsonObject stored)
            {
                friend.Deserialize(stored);
            }
        }
    }

    private void OnGetAppUsers(IReadOnlyDictionary<string, FriendEntry>? friends)
    {
        EngineConsole.Log("SNCallbackType.OnGetAppUsers");
        // Cleared on failure as well, or no later call could ask again.
        _hasActiveGetFriendsRequest = false;
        if (friends is not null)
        {
            // The web variant's friends arrive in batches.
            _friends = (Wrapper is OKCommunicator ? _friends : null) ?? [];
            foreach (var (id, friend) in friends)
            {
                _friends[id] = friend;
            }
        }

        // Has to follow the filling of _friends: OnDeserialize looks records up by the friends it
        // finds there, and new entries would miss their cooldowns.
        Deserialize();
        Wrapper.GetFriendsRating();
        OnGetFriendsRequest.Raise(friends is not null);
    }
}
