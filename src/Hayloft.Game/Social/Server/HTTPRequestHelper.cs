/*
 * Builds the addresses that NetworkManager puts into its requests. The application type picks a
 * server from the build's configuration, and Api joins the call's path to it through On. Without a
 * server the whole address is empty, never a path without a host. The player's keys are read from
 * SocialInterface whenever the log-in address is built, so it holds the values of that moment.
 */
namespace Hayloft.Game.Social;

/// <summary>The addresses of the profile server.</summary>
public static class HTTPRequestHelper
{
    public const string LocalServerPath = "https://localhost:8000";

    public static string DevServerApiPath => BuildConfig.Instance.servers.dev;

    public static string QAServerApiPath => BuildConfig.Instance.servers.qa;

    public static string ProdServerApiPath => BuildConfig.Instance.servers.prod;

    /// <summary>
    /// A type without a case of its own gives an empty server, and so an empty address for every
    /// call built through Api.
    /// </summary>
    public static string GetServerApiPath() => BuildConfig.Instance.webOK.GetApplicationType() switch
    {
        OkApplicationType.Dev => DevServerApiPath,
        OkApplicationType.QA => QAServerApiPath,
        OkApplicationType.Prod => ProdServerApiPath,
        _ => "",
    };

    public static string? GetOkId() => SocialInterface.Instance.GetParam("logged_user_id");

    public static string? GetOkSessionKey() => SocialInterface.Instance.GetParam("session_key");

    public static string? GetOkSecret() => SocialInterface.Instance.GetParam("auth_sig");

    /// <summary>
    /// A parameter that is missing goes in as an empty text, so the query still names all three.
    /// The result carries the session key.
    /// </summary>
    public static string GetUrlGetAccount() =>
        Api($"accounts.getAccount?okid={Escape(GetOkId())}&oksessionkey={Escape(GetOkSessionKey())}&oksecret={Escape(GetOkSecret())}");

    public static string GetUrlGetProfile() => Api("profile.getProfile");

    public static string GetUrlCreateProfile() => Api("profile.createProfile");

    public static string GetUrlSetProfile() => Api("profile.setProfile");

    public static string GetUrlUpdateProfile() => Api("profile.updateProfile");

    /// <summary>
    /// A zero leaves its parameter out: skip 0 and limit 20 give
    /// "tickets.listReceivedTickets?limit=20&amp;", with the closing ampersand.
    /// </summary>
    public static string GetUrlGetReceivedTickets(int skip, int limit) =>
        Api($"tickets.listReceivedTickets?{(skip == 0 ? "" : $"skip={skip}&")}{(limit == 0 ? "" : $"limit={limit}&")}");

    public static string GetUrlSendTicket(string okId) => Api($"tickets.sendTicketOk?receiverOk={Escape(okId)}");

    public static string GetUrlConfirmTicket(string ticketId) => Api($"tickets.confirmTicketOk?ticketId={Escape(ticketId)}");

    public static string GetUrlReleaseTicket(string ticketId) => Api($"tickets.releaseTicket?ticketId={Escape(ticketId)}");

    public static string GetUrlListPurchases(int offset, int limit) => Api($"okJobs.listPurchases?offset={offset}&limit={limit}");

    public static string GetUrlConsumePurchase(int purchaseNum) => Api($"okJobs.consumePurchase?purchasenum={purchaseNum}");

    internal static string Escape(string? value) => Helper.GetMyEscapeURL(value ?? "");

    /// <summary>Empty while the server has no address.</summary>
    internal static string On(string server, string path) => server.Length == 0 ? "" : $"{server}/{path}";

    private static string Api(string call) => On(GetServerApiPath(), "api/" + call);
}
