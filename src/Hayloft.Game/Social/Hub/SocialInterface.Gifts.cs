namespace Hayloft.Game.Social;

public sealed partial class SocialInterface
{
    private readonly List<GiftEntry> _gifts = [];

    /// <summary>The gifts not yet opened, in order of arrival. The list is the hub's own.</summary>
    public IReadOnlyList<GiftEntry> GetAllGifts() => _gifts;

    /// <summary>The friends whose cooldown is over. Without a friends list it asks for one and answers null.</summary>
    public List<FriendEntry>? GetAvaliableToSendFriends()
    {
        if (_friends is null)
        {
            GetAppFriends();
            return null;
        }

        var now = ServerTime.Instance.Now();
        return GetAllFriends().FindAll(friend => friend.GiftCooldownEndTime is not { } end || end < now);
    }

    public void SendGiftRequest(string id)
    {
        Log("SocialInterface Send one gift");
        Wrapper.SendGift([id]);
    }

    public void SendAllGifts()
    {
        Log("SocialInterface Send all gifts");
        if (GetAvaliableToSendFriends() is { } friends)
        {
            Wrapper.SendGift(friends.ConvertAll(friend => friend.Id));
        }
    }

    public void OpenGift(GiftEntry gift)
    {
        Log("SocialInterface Open one gift");
        if (_gifts.Contains(gift))
        {
            Open([gift]);
        }
    }

    public void OpenAllGifts()
    {
        Log("SocialInterface Open all gifts");
        Open([.. _gifts]);
    }

    /// <summary>Draws what a gift holds, pays it and announces it.</summary>
    public void GetGiftContent(GiftEntry gift)
    {
        Log("SocialInterface Get Gift Content ");
        GiftContent.Grant(gift, Rng.Value);
    }

    private void Open(List<GiftEntry> gifts)
    {
        gifts.ForEach(GetGiftContent);
        _gifts.RemoveAll(gifts.Contains);
        OpenedGifts.Add(gifts);
        Wrapper.OpenGift(gifts);
        OnGiftOpened.Raise();
    }

    // Every log-in lists the requests anew, with those among them whose deletion failed or is still on its way.
    private void OnGiftsReceived(IReadOnlyList<GiftEntry>? gifts)
    {
        var opened = OpenedGifts.RequestIds().ToHashSet();
        var byOpened = (gifts ?? []).ToLookup(gift => opened.Contains(gift.RequestId));
        var listed = _gifts.Select(gift => gift.RequestId).ToHashSet();
        _gifts.AddRange(byOpened[false].Where(gift => listed.Add(gift.RequestId)));
        if (byOpened.Contains(true))
        {
            Wrapper.OpenGift([.. byOpened[true]]);
        }

        OnGetGiftsRequest.Raise(gifts is not null);
    }

    private void OnGiftsSent(IReadOnlyList<string> ids)
    {
        foreach (var id in ids)
        {
            GetFriend(id)?.UpdateGiftCooldownEndTime();
        }

        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.Gift, ids.Count);
        Dump();
        AnalyticsManager.Instance.SendEventGiftRequest();
        OnGiftSend.Raise();
    }
}
