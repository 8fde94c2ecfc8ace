namespace Hayloft.Game.Social;

/// <summary>The one way to the social network: it turns a wrapper's results into friends, gifts and scores, and into events.</summary>
/// <remarks>Its file holds the gift cooldowns. It is read whenever a friends list arrives, and written as soon as gifts are sent.</remarks>
public sealed partial class SocialInterface() : SerializableManager(StoredSettingsKeys.SocialSavePath, SocialSave.Shape, WebGLProgressSaveFlag.Social)
{
    private ISocialNetworkWrapper? _snWrapper;
    private Action? _callback;

    public static SocialInterface Instance => Launch.Get<SocialInterface>();

    public bool IsLoggedIn => _snWrapper?.IsLoggedIn() ?? false;

    /// <summary>A log-in was started and its result has not arrived.</summary>
    public bool IsInLoginState { get; private set; }

    /// <summary>Null until the network has delivered it; kept across a log-out.</summary>
    public FriendEntry? PlayerProfile { get; private set; }

    private static ProfileManager Profile => ProfileManager.Instance;

    private ISocialNetworkWrapper Wrapper => _snWrapper ?? throw new InvalidOperationException("The social hub is not initialised.");

    public override void Init()
    {
        EngineConsole.Log("SocialInterface Init");
        Log("SocialInterface initing");
        if (_snWrapper is null)
        {
            var network = BuildConfig.Instance.usingSocialNetwork;
            EngineConsole.Log($"SocialNetworkType.{network}");
            _snWrapper = network == SocialNetworkType.Odnoklassniki ? ConnectWebWrapper() : ConnectFacebookWrapper();
            _snWrapper.Init();
        }

        IsInLoginState = false;
        Log("SocialInterface inited");
    }

    public void Login()
    {
        EngineConsole.Log($"already logged in: {IsLoggedIn}");
        if (!IsLoggedIn)
        {
            StartLogin();
        }
    }

    /// <summary>Runs the callback once, after the next log-in that succeeds. Does nothing while logged in.</summary>
    public void Login(Action callback)
    {
        if (!IsLoggedIn)
        {
            _callback = callback;
            StartLogin();
        }
    }

    public void Logout()
    {
        if (IsLoggedIn)
        {
            Wrapper.Logout();
        }
    }

    /// <summary>A launch parameter of the web variant.</summary>
    public string? GetParam(string paramKey) => Wrapper.GetParam(paramKey);

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private FBCommunicator ConnectFacebookWrapper()
    {
        FBCommunicator.OnFBCallback.Add(OnSNCallback);
        return FBCommunicator.Instance;
    }

    private void StartLogin()
    {
        IsInLoginState = true;
        Wrapper.Login();
    }

    private void OnLogin()
    {
        EngineConsole.Log("SNCallbackType.OnLogin");
        IsInLoginState = false;
        if (!IsLoggedIn)
        {
            return;
        }

        Wrapper.GetPlayerProfile();
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        OnLoginEvent.Raise();
    }

    private void OnGetPlayerProfile(FriendEntry player)
    {
        EngineConsole.Log("SNCallbackType.OnGetPlayerProfile");
        PlayerProfile = player;
        _hasScores = false;

        // The web variant's network has no scores, and never answers.
        IsWaitingForScores = Wrapper is not OKCommunicator;
        Wrapper.GetAppUsers();
    }
}
