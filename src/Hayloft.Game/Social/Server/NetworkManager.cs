// OUTLINE
namespace Hayloft.Game.Social;

public sealed class NetworkManager
{
    public delegate void RequestCallback(string response, int code);

    public const int ListPurchasesResponseListLimit = 20;

    public const int ListTicketsResponseListLimit = 20;

    public static NetworkManager Instance => Launch.Get<NetworkManager>();

    public static Signal<NMMethodType, object?> OnNMCallback => Signals.Of<NetworkManager>().Get<Signal<NMMethodType, object?>>();

    public void Login(LoginType loginType, RequestCallback? callback) { }

    public void GetProfile(RequestCallback? callback) { }

    public void CreateProfile(RequestCallback? callback) { }

    public void SetProfile(string body, RequestCallback? callback) { }

    public void UpdateProfile(string body) { }

    public void GetReceivedTickets(int skip, int limit) { }

    public void SendTicket(string recieverId, string ticketInfo) { }

    public void ConfirmTicket(string ticketId) { }

    public void ReleaseTicket(string ticketId) { }

    public void ListPurchases(int offset, int limit) { }

    public void ConsumePurchase(int purchaseNum) { }

    public void GetInterstitialTimer() { }
}
