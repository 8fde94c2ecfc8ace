/*
 * Offers the calls to the profile server. Each builds a GameRequest, with its address fixed at
 * that moment, and passes it to PerformRequest, which queues it and starts it once no other is
 * active. Log-in and profile calls answer through a callback, while lists of tickets, sent tickets
 * and purchases answer through OnNMCallback. LoginRequest and ProfileRequest only build, because
 * Relogin has to prepare both before it puts them ahead of the waiting requests.
 */
using static Hayloft.Game.Social.HTTPRequestHelper;

namespace Hayloft.Game.Social;

/// <summary>The client of the profile server. Its requests run one at a time, and each of them ends in an answer or a failure.</summary>
public sealed partial class NetworkManager
{
    public const string ContentTypeApplicationJson = "application/json";
    /// <summary>
    /// Compared with the server's message letter by letter, so it has to match the server's
    /// spelling.
    /// </summary>
    public const string UnknownUnicornMessage = "Unknown unicorn";
    public const int ListPurchasesResponseListLimit = 20;
    public const int ListTicketsResponseListLimit = 20;

    public NetworkManager() => EngineConsole.Log("!!!!! NetworkManager Constructor !!!!!");

    /// <summary>Gets the answer's text and a <see cref="ResponseCode"/>.</summary>
    public delegate void RequestCallback(string response, int code);

    public delegate void RequestCallbackError(Exception exception);

    public static NetworkManager Instance => Launch.Get<NetworkManager>();

    /// <summary>The outcome of a request about tickets or purchases. After a failure, the data is an exception.</summary>
    public static Signal<NMMethodType, object?> OnNMCallback => Signals.Of<NetworkManager>().Get<Signal<NMMethodType, object?>>();

    /// <summary>The kind of the last log-in.</summary>
    public LoginType LoginType { get; private set; } = LoginType.LoginWithCreateProfile;

    /// <summary>
    /// LoginType changes as soon as this is called, even if the request still waits behind others.
    /// </summary>
    public void Login(LoginType loginType, RequestCallback? callback) => PerformRequest(LoginRequest(loginType, callback));

    public void GetProfile(RequestCallback? callback) => PerformRequest(ProfileRequest(callback));

    public void CreateProfile(RequestCallback? callback)
    {
        EngineConsole.Log("NetworkManager CreateProfile");
        // Set when the request is queued, not when the server has answered.
        LoginType = LoginType.Relogin;
        PerformRequest(new(NMMethodType.CreateProfile, HTTPMethod.GET, GetUrlCreateProfile(), "", callback));
    }

    public void SetProfile(string body, RequestCallback? callback)
    {
        EngineConsole.Log("NetworkManager SetProfile");
        EngineConsole.Log(body);
        PerformRequest(new(NMMethodType.SetProfile, HTTPMethod.POST, GetUrlSetProfile(), body, callback));
    }

    /// <summary>
    /// Takes no callback. A success queues a GetProfile, and a failure is only logged.
    /// </summary>
    public void UpdateProfile(string body)
    {
        EngineConsole.Log("NetworkManager UpdateProfile");
        EngineConsole.Log(body);
        PerformRequest(new(NMMethodType.UpdateProfile, HTTPMethod.POST, GetUrlUpdateProfile(), body));
    }

    /// <summary>A limit of 0 leaves the page's size to the server.</summary>
    public void GetReceivedTickets(int skip, int limit)
    {
        EngineConsole.Log("NetworkManager GetReceivedTickets");
        // On success the signal's data is a list of GiftEntry.
        PerformRequest(new(NMMethodType.ListReceivedTickets, HTTPMethod.GET, GetUrlGetReceivedTickets(skip, limit)));
    }

    /// <summary>
    /// The receiver goes into the address and the ticket, a JSON text, into the body. On success
    /// the signal's data is the receiver that the answer names.
    /// </summary>
    public void SendTicket(string recieverId, string ticketInfo)
    {
        EngineConsole.Log("NetworkManager SendTicket");
        PerformRequest(new(NMMethodType.SendTicket, HTTPMethod.POST, GetUrlSendTicket(recieverId), ticketInfo));
    }

    /// <summary>
    /// Neither a callback nor a signal tells the outcome; a failure shows only in the log. The same
    /// holds for ReleaseTicket.
    /// </summary>
    public void ConfirmTicket(string ticketId) => Get(NMMethodType.ConfirmTicket, GetUrlConfirmTicket(ticketId));

    public void ReleaseTicket(string ticketId) => Get(NMMethodType.ReleaseTicket, GetUrlReleaseTicket(ticketId));

    /// <summary>
    /// Both numbers are sent even when they are 0, unlike those of GetReceivedTickets.
    /// </summary>
    public void ListPurchases(int offset, int limit) => Get(NMMethodType.ListPurchases, GetUrlListPurchases(offset, limit));

    public void ConsumePurchase(int purchaseNum) => Get(NMMethodType.ConsumePurchase, GetUrlConsumePurchase(purchaseNum));

    public void GetInterstitialTimer()
    {
        // The timer comes from the remote configuration's server. Without an address for it On
        // gives an empty text, and nothing is queued.
        if (On(BuildConfig.Instance.servers.remoteConfig, "vorn_int_timeout.php") is { Length: > 0 } url)
        {
            PerformRequest(new(NMMethodType.GetInterstitialTimer, HTTPMethod.GET, url));
        }
    }

    private static GameRequest ProfileRequest(RequestCallback? callback)
    {
        EngineConsole.Log("NetworkManager GetProfile");
        return new(NMMethodType.GetProfile, HTTPMethod.GET, GetUrlGetProfile(), "", callback);
    }

    /// <summary>
    /// Building the request already changes LoginType. The keys travel in the address, so the body
    /// stays empty although the method is POST.
    /// </summary>
    private GameRequest LoginRequest(LoginType loginType, RequestCallback? callback)
    {
        EngineConsole.Log($"NetworkManager Login {loginType}");
        LoginType = loginType;
        return new(NMMethodType.Login, HTTPMethod.POST, GetUrlGetAccount(), "", callback);
    }

    /// <summary>
    /// For calls that need no callback. The kind decides in OnRequestSuccess whether a signal tells
    /// the result.
    /// </summary>
    private void Get(NMMethodType kind, string url)
    {
        EngineConsole.Log($"NetworkManager {kind}");
        PerformRequest(new(kind, HTTPMethod.GET, url));
    }
}
