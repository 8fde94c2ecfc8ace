namespace Hayloft.Game.Social;

// The web variant, whose gifts and purchases go through the profile server.
public sealed partial class SocialInterface
{
    private const int MostTicketsListed = 1000;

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

    /// <summary>Asks the profile server for the waiting gifts, and for purchases that an earlier launch left undelivered.</summary>
    public void FetchFromServer()
    {
        _listTicketsOffset = 0;
        NetworkManager.Instance.GetReceivedTickets(_listTicketsOffset, 0);
        ListPurchases();
    }

    /// <summary>Delivers the waiting purchases one at a time. Each stays listed until its grant is saved.</summary>
    public void ProcessInAppQueue()
    {
        while (_activeInApp is null && _inAppsToConsume.TryDequeue(out var purchase))
        {
            if (OdnoklassnikiPayment.Instance.Deliver(purchase))
            {
                _activeInApp = purchase;
                NetworkManager.Instance.ConsumePurchase(purchase.PurchaseNum);
            }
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
        // A server that ignores the offset must not be asked for ever.
        if (page?.Count >= NetworkManager.ListTicketsResponseListLimit && _listTicketsOffset < MostTicketsListed)
        {
            _listTicketsOffset += page.Count;
            NetworkManager.Instance.GetReceivedTickets(_listTicketsOffset, 0);
        }

        OnGiftsReceived(page);
    }
}
