/*
 * Brings up the Facebook client library, logs the player in and out, and reports both through the
 * static signal OnFBCallback. Init comes first: it initialises the library or, if that is already
 * up, goes straight to ResumeSession, which asks for the profile and the app requests of a player
 * who is still logged in. Login and Logout do nothing when the player is already in the wanted
 * state.
 */
namespace Hayloft.Game.Social;

/// <summary>The social network of every build but the web one. It keeps no state: the log-in lives in the client library.</summary>
public sealed partial class FBCommunicator : Singleton<FBCommunicator>, ISocialNetworkWrapper
{
    public static Signal<SNCallbackType, object?, object?> OnFBCallback =>
        Signals.Of<FBCommunicator>().Get<Signal<SNCallbackType, object?, object?>>();

    private static IFacebookClient Client => Launch.Require<IFacebookClient>();

    public void Init()
    {
        EngineConsole.Log("FBCommunicator Init");
        if (Client.IsInitialized)
        {
            ResumeSession(Log);
            return;
        }

        LogToBoth("FB initing");
        Client.Init(() =>
        {
            // The callback carries no result, so the flag is read again to tell success from
            // failure. After a failure no signal is raised, and the next Init tries again.
            if (Client.IsInitialized)
            {
                ResumeSession(LogToBoth);
            }
            else
            {
                Log("Failed to Initialize the Facebook SDK");
            }
        });
    }

    public bool IsLoggedIn() => Client.IsLoggedIn;

    public void Login()
    {
        if (!Client.IsLoggedIn)
        {
            // The result is dropped, because OnLogin reads the outcome from the client itself. A
            // cancelled log-in therefore ends there too.
            Client.LogInWithReadPermissions(["public_profile", "email", "user_friends"], _ => OnLogin());
        }
    }

    public void Logout()
    {
        if (Client.IsLoggedIn)
        {
            Client.LogOut();
            Raise(SNCallbackType.OnLogout);
        }
    }

    public string? GetParam(string paramKey) => "";

    private static void Raise(SNCallbackType type, object? data = null, object? addData = null) => OnFBCallback.Raise(type, data, addData);

    private static void Get(string path, Action<FacebookResult?> done) => Client.Graph(new(GraphMethod.GET, path), done);

    // Ids come from the network, and must not change the path that they are put in.
    private static string Escape(string id) => Uri.EscapeDataString(id);

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private static void LogToBoth(string message) => GameLogManager.Instance.LogWithConsole(message);

    private static void LogBanner(string text) => EngineConsole.Log($"========== {text} ==========");

    /// <summary>
    /// ForLog empties the token first: "access_token=abc&amp;limit=5" is written as
    /// "access_token=&amp;limit=5".
    /// </summary>
    private static void LogRaw(FacebookResult result) => EngineConsole.Log($"raw result = {FacebookResult.ForLog(result.RawResult)}");

    private void ResumeSession(Action<string> log)
    {
        log("FB inited");
        // Comes before the log-in check, so that a player who is logged out is counted as well.
        Client.ActivateApp();
        if (Client.IsLoggedIn)
        {
            log("FB logged in");
            GetPlayerProfile();
            GetAppRequests();
        }
    }

    private void OnLogin()
    {
        LogBanner("OnLogin START");
        if (Client.IsLoggedIn)
        {
            EngineConsole.Log("FBCommunicator LOGGED IN");
            EngineConsole.Log($"access token's User ID = {Client.UserId}");
            foreach (var permission in Client.Permissions)
            {
                EngineConsole.Log(permission);
            }

            GetAppRequests();
        }
        else
        {
            EngineConsole.Log("User cancelled login");
        }

        // Raised after a cancelled log-in too, so a listener that needs the outcome has to ask
        // IsLoggedIn.
        Raise(SNCallbackType.OnLogin);
        LogBanner("OnLogin END");
    }
}
