/*
 * Runs the loading stages that talk to the profile server and stores the pieces of the profile
 * they bring back. The requests go through Ask, which sends, waits for the callback and then
 * either lets loading go on or falls back to LoadGame without the server. A missing profile makes
 * OnProfile queue a second round that logs in, creates and saves a profile, and fetches it again.
 */
namespace Hayloft.Game.Core;

// The web variant's stages. The desktop queues none of them.
public sealed partial class DownloadController
{
    private const string EmptyProfile =
        """{"profileData":{"profile":{},"slots":{},"upgrades":{},"puzzles":{},"daily_quests":{},"loginBonus":{}},"publicProfileData":{}}""";

    private bool _isNewProfile;
    private bool _hasServerProfile;

    private static bool IsWebVariant => BuildConfig.Instance.IsWebVariant();

    private static IEnumerable<WebGLProgressSaveFlag> ProfilePieces =>
        Enum.GetValues<WebGLProgressSaveFlag>().Where(flag => flag != WebGLProgressSaveFlag.Unknown);

    /// <summary>Empties the stored copies of the server profile.</summary>
    public static void ClearLocalSaves()
    {
        // Only keys that exist are emptied, so clearing adds no new ones.
        foreach (var key in ProfilePieces.Select(KeyOf).Where(StoredSettings.Has))
        {
            StoredSettings.Set(key, "");
        }
    }

    public IEnumerable<Wait> LoginOnServer()
    {
        // The server wants the launch parameters, which the page may still be handing over.
        var deadline = Device.Uptime + NetworkManager.Timeout;
        // The wait also ends at the deadline, so the login state is checked again below.
        yield return Wait.Until(() => SocialInterface.Instance.IsLoggedIn || Device.Uptime > deadline);
        if (SocialInterface.Instance.IsLoggedIn)
        {
            yield return Wait.For(Ask(callback => NetworkManager.Instance.Login(LoginType.LoginWithoutCreateProfile, callback)));
        }
        else
        {
            GoOnWithoutServer();
        }
    }

    public IEnumerable<Wait> CreateProfile() => Ask(NetworkManager.Instance.CreateProfile);

    public IEnumerable<Wait> FirstProfileSave() => Ask(callback => NetworkManager.Instance.SetProfile(EmptyProfile, callback));

    public IEnumerable<Wait> GetProfile() => Ask(NetworkManager.Instance.GetProfile, OnProfile);

    /// <summary>
    /// The same key finds a piece in the server's answer and names its stored copy, so renaming a
    /// flag changes both.
    /// </summary>
    private static string KeyOf(WebGLProgressSaveFlag flag) => flag.ToString().ToLowerInvariant();

    private static void StoreProfile(JsonObject profileData)
    {
        EngineConsole.Log("profile data = " + Secrets.Hide(profileData.ToJsonString(ForeignJson.Readable)));
        foreach (var flag in ProfilePieces)
        {
            EngineConsole.Log(flag.ToString());
            // A piece that the answer lacks keeps its earlier stored copy.
            if (profileData.GetObject(KeyOf(flag)) is { } save)
            {
                EngineConsole.Log($"{flag} save exist");
                StoredSettings.Set(KeyOf(flag), save.ToJsonString());
            }
        }
    }

    /// <summary>
    /// As an iterator it sends nothing until its waits are run. The request has to call back on
    /// failure too, since the wait here has no deadline of its own.
    /// </summary>
    private IEnumerable<Wait> Ask(Action<NetworkManager.RequestCallback> send, NetworkManager.RequestCallback? onAnswer = null)
    {
        (string Response, int Code)? answer = null;
        send((response, code) => answer = (response, code));
        yield return Wait.Until(() => answer is not null);

        // A profile that is still missing after it was created will not turn up on a third try.
        if (answer is (var text, var status)
            && (status == (int)ResponseCode.Success || (status == (int)ResponseCode.NoProfile && !_isNewProfile)))
        {
            onAnswer?.Invoke(text, status);
        }
        else
        {
            GoOnWithoutServer();
        }
    }

    // The farm is saved on this machine, so only gifts and purchases have to wait for the server.
    private void GoOnWithoutServer()
    {
        EngineConsole.Error("The profile server cannot be used. The game starts without it.");
        QueueStages(LoadingStage.LoadGame);
    }

    private void OnProfile(string response, int code)
    {
        if (code == (int)ResponseCode.NoProfile)
        {
            EngineConsole.Log("code == (int)ResponseCode.NoProfile");
            // Set before the second round starts, so that another NoProfile cannot queue these
            // stages again.
            _isNewProfile = true;
            QueueStages(
                LoadingStage.LoginOnServer,
                LoadingStage.CreateProfile,
                LoadingStage.FirstProfileSave,
                LoadingStage.GetProfile,
                LoadingStage.LoadGame);
            return;
        }

        EngineConsole.Log("code != (int)ResponseCode.NoProfile");
        // Set before the parsing, so an answer that cannot be read still counts as a server
        // profile.
        _hasServerProfile = true;
        try
        {
            if (EncryptingManager.ParseObject(response).GetObject("profileData") is { } profileData)
            {
                StoreProfile(profileData);
            }
        }
        catch (Exception exception) when (ForeignJson.IsFault(exception))
        {
            EngineConsole.Error($"Cannot read the server's profile: {exception.Message}");
        }
    }
}
