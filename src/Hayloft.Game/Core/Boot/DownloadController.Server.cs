using System.Text.Json;

namespace Hayloft.Game.Core;

// The web variant's stages. The desktop queues none of them.
public sealed partial class DownloadController
{
    private const string EmptyProfile =
        """{"profileData":{"profile":{},"slots":{},"upgrades":{},"puzzles":{},"daily_quests":{},"loginBonus":{}},"publicProfileData":{}}""";

    private static IEnumerable<WebGLProgressSaveFlag> ProfilePieces =>
        Enum.GetValues<WebGLProgressSaveFlag>().Where(flag => flag != WebGLProgressSaveFlag.Unknown);

    /// <summary>Empties the stored copies of the server profile.</summary>
    public static void ClearLocalSaves()
    {
        foreach (var key in ProfilePieces.Select(KeyOf).Where(StoredSettings.Has))
        {
            StoredSettings.Set(key, "");
        }
    }

    public IEnumerable<Wait> LoginOnServer() =>
        AwaitSuccess(callback => NetworkManager.Instance.Login(LoginType.LoginWithoutCreateProfile, callback));

    public IEnumerable<Wait> CreateProfile() => AwaitSuccess(callback => NetworkManager.Instance.CreateProfile(callback));

    public IEnumerable<Wait> FirstProfileSave() => AwaitSuccess(callback => NetworkManager.Instance.SetProfile(EmptyProfile, callback));

    public IEnumerable<Wait> GetProfile()
    {
        var isAnswered = false;
        NetworkManager.Instance.GetProfile((response, code) =>
        {
            OnProfile(response, code);
            isAnswered = true;
        });
        yield return Wait.Until(() => isAnswered);
    }

    private static string KeyOf(WebGLProgressSaveFlag flag) => flag.ToString().ToLowerInvariant();

    private static IEnumerable<Wait> AwaitSuccess(Action<NetworkManager.RequestCallback> send)
    {
        var hasSucceeded = false;
        send((_, code) => hasSucceeded |= code == (int)ResponseCode.Success);
        yield return Wait.Until(() => hasSucceeded);
    }

    private static void StoreProfile(JsonObject profileData)
    {
        EngineConsole.Log("profile data = " + profileData.ToJsonString());
        foreach (var flag in ProfilePieces)
        {
            EngineConsole.Log(flag.ToString());
            if (profileData.GetObject(KeyOf(flag)) is { } save)
            {
                EngineConsole.Log($"{flag} save exist");
                StoredSettings.Set(KeyOf(flag), save.ToJsonString());
            }
        }
    }

    private void OnProfile(string response, int code)
    {
        if (code == (int)ResponseCode.NoProfile)
        {
            EngineConsole.Log("code == (int)ResponseCode.NoProfile");
            QueueStages(
                LoadingStage.LoginOnServer,
                LoadingStage.CreateProfile,
                LoadingStage.FirstProfileSave,
                LoadingStage.GetProfile,
                LoadingStage.LoadGame);
            return;
        }

        EngineConsole.Log("code != (int)ResponseCode.NoProfile");
        try
        {
            if (EncryptingManager.ParseObject(response).GetObject("profileData") is { } profileData)
            {
                StoreProfile(profileData);
            }
        }
        catch (JsonException exception)
        {
            EngineConsole.Error($"Cannot read the server's profile: {exception.Message}");
        }
    }
}
