namespace Hayloft.Game.Social;

public sealed partial class NetworkManager
{
    private readonly Queue<GameRequest> _requests = new();
    private GameRequest? _activeRequest;

    /// <summary>The requests started since the last log-in was forgotten.</summary>
    public int RequestOrd { get; private set; }

    public bool IsIdle => _activeRequest is null;

    /// <summary>How long the game waits for any answer from a server or the hosting page.</summary>
    internal static TimeSpan Timeout => TimeSpan.FromSeconds(BuildConfig.Instance.servers.timeout);

    public void PerformRequest(GameRequest request)
    {
        _requests.Enqueue(request);
        ProcessRequestQueue();
    }

    /// <summary>Forgets the log-in and every request. The answer to one that is under way is ignored.</summary>
    public void Reset()
    {
        ForgetLogin();
        _activeRequest = null;
        _requests.Clear();
    }

    private static WebRequest GetWebRequest(GameRequest request, Action<WebRequest> done) => WebRequest.Get(request.url, done, Timeout);

    private static WebRequest PostWebRequest(GameRequest request, Action<WebRequest> done) =>
        WebRequest.Post(request.url, request.bodyData ?? "", ContentTypeApplicationJson, done, Timeout);

    private void ForgetLogin() => (RequestOrd, Unicorn) = (0, "");

    private void ProcessRequestQueue()
    {
        if (_activeRequest is null && _requests.TryDequeue(out _activeRequest))
        {
            ProcessActiveRequest(_activeRequest);
        }
    }

    private void ProcessActiveRequest(GameRequest request)
    {
        RequestOrd++;
        _ = request.method == HTTPMethod.GET ? GetWebRequest(request, Finish) : PostWebRequest(request, Finish);

        void Finish(WebRequest answer)
        {
            if (_activeRequest != request)
            {
                return;
            }

            try
            {
                OnAnswer(request, answer);
            }
            finally
            {
                OnRequestFinish(request);
            }
        }
    }

    private void OnRequestFinish(GameRequest request)
    {
        if (_activeRequest == request)
        {
            _activeRequest = null;
            ProcessRequestQueue();
        }
    }

    /// <summary>Puts a log-in and a read of the profile ahead of a refused request and those waiting behind it.</summary>
    private void Relogin(GameRequest refused)
    {
        refused.ReloginsLeft--;
        GameRequest[] waiting = [refused, .. _requests];
        Reset();
        var (login, profile) = (LoginRequest(LoginType.Relogin, null), ProfileRequest(null));
        login.ReloginsLeft = profile.ReloginsLeft = 0;
        Array.ForEach([login, profile, .. waiting], PerformRequest);
    }
}
