namespace Hayloft.Game.Social;

// The web variant, whose gifts and purchases go through the profile server.
public sealed partial class SocialInterface
{
    private readonly Queue<InAppEntry> _inAppsToConsume = new();
    private InAppEntry? _activeInApp;
    private int _listPurchasesOffset;
    private int _listTicketsOffset;

    public void OnNMCallback(NMMethodType callbackType, object? data)
    {
        switch (callbackType)
        {
            case NMMethodType.ListReceivedTickets:
                OnTicketsListed(data as IReadOnlyList<GiftEntry>);
                break;
            case NMMethodType.SendTicket when data is string receiverId:
                GetFriend(receiverId)?.UpdateGiftCooldownEndTime();
                Wrapper.SendGiftNotify(receiverId);
                Dump();
                OnGiftSend.Raise();
                break;
            case NMMethodType.ListPurchases when data is IReadOnlyList<InAppEntry> purchases:
                foreach (var purchase in purchases.Where(purchase => !purchase.IsConsumed))
                {
                    _inAppsToConsume.Enqueue(purchase);
                }

                ProcessInAppQueue();
                break;
            case NMMethodType.ConsumePurchase:
                _activeInApp = null;
                ProcessInAppQueue();
                break;
        }
    }

    /// <summary>Has the oldest waiting purchase consumed, one at a time.</summary>
    public void ProcessInAppQueue()
    {
        if (_activeInApp is null && _inAppsToConsume.TryDequeue(out _activeInApp))
        {
            NetworkManager.Instance.ConsumePurchase(_activeInApp.PurchaseNum);
        }
    }

    private OKCommunicator ConnectWebWrapper()
    {
        OKCommunicator.OnOKCallback.Add(OnSNCallback);
        NetworkManager.OnNMCallback.Add(OnNMCallback);
        return OKCommunicator.Instance;
    }

    private void ListPurchases()
    {
        _listPurchasesOffset = 0;
        NetworkManager.Instance.ListPurchases(_listPurchasesOffset, -1);
    }

    private void OnTicketsListed(IReadOnlyList<GiftEntry>? page)
    {
        if (page?.Count >= NetworkManager.ListTicketsResponseListLimit)
        {
            _listTicketsOffset += page.Count;
            NetworkManager.Instance.GetReceivedTickets(_listTicketsOffset, 0);
        }

        OnGiftsReceived(page);
    }
}
