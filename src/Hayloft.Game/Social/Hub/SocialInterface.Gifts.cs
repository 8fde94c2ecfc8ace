namespace Hayloft.Game.Social;

public sealed partial class SocialInterface
{
    private const float SaveRetrySeconds = 3;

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
        UserData.Instance.StartRoutine(DeleteOnceSaved(gifts));
        OnGiftOpened.Raise();
    }

    // A request is deleted only once what it paid and its receipt are on disk. Until then a crash leaves it on the
    // network, and the next launch pays it again, or finds its receipt and only deletes it.
    private IEnumerable<Wait> DeleteOnceSaved(List<GiftEntry> gifts)
    {
        while (!UserData.Instance.DumpData(false, isAwaited: true))
        {
            yield return Wait.Seconds(SaveRetrySeconds);
        }

        Wrapper.OpenGift(gifts);
    }

    // Every log-in lists the requests anew, with those among them whose deletion failed or is still on its way.
    private void OnGiftsReceived(IReadOnlyList<GiftEntry>? gifts)
    {
        if (!UserData.Instance.IsLoaded)
        {
            UserData.Instance.StartRoutine(ReceiveOnceLoaded(gifts));
            return;
        }

        var paidEarlier = OpenedGifts.RequestIds().ToHashSet();
        var byPaid = (gifts ?? []).ToLookup(gift => paidEarlier.Contains(gift.RequestId) || GiftContent.HasPaid(gift.RequestId));
        var listed = _gifts.Select(gift => gift.RequestId).ToHashSet();
        _gifts.AddRange(byPaid[false].Where(gift => listed.Add(gift.RequestId)));
        if (byPaid.Contains(true))
        {
            UserData.Instance.StartRoutine(DeleteOnceSaved([.. byPaid[true]]));
        }

        OnGetGiftsRequest.Raise(gifts is not null);
    }

    // Which of the requests have paid is known only once the receipts are read.
    private IEnumerable<Wait> ReceiveOnceLoaded(IReadOnlyList<GiftEntry>? gifts)
    {
        while (!UserData.Instance.IsLoaded)
        {
            yield return Wait.Frame;
        }

        OnGiftsReceived(gifts);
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
