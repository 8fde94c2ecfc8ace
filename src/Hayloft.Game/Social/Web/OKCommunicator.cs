/*
 * Queues requests to the hosting page and sends them in small bursts. The public request methods
 * only put an action in _apiRequests; Update takes the actions out and runs them through JSCore,
 * which is given the name of the method that should get the answer. Init empties the queue, resets
 * the time of the last burst and starts the login, which goes to the page without queueing. Report
 * passes results on by raising OnOKCallback.
 */
using Hayloft.Game.OK;

namespace Hayloft.Game.Social;

/// <summary>The web variant's social network, reached through the hosting page at the pace that the page allows.</summary>
public sealed partial class OKCommunicator : Singleton<OKCommunicator>, ISocialNetworkWrapper
{
    public const int MaxRequestsPerLimit = 3;
    public const int MaxUserGetInfoIdsCount = 100;
    public static readonly TimeSpan RequestsLimit = TimeSpan.FromSeconds(1);

    /// <summary>
    /// As a flags enum this prints as "GENDER, PIC128X128, FIRST_NAME, LAST_NAME", so renaming a
    /// member of UserFields changes the request.
    /// </summary>
    private const UserFields Fields = UserFields.GENDER | UserFields.PIC128X128 | UserFields.FIRST_NAME | UserFields.LAST_NAME;

    private readonly Queue<Action> _apiRequests = new();
    private readonly Dictionary<rParamType, string> _rParams = [];
    private DateTime _lastApiRequestTime;
    private bool _isLoggedIn;
    private int _lastLikeSlotNum;

    public static Signal<SNCallbackType, object?, object?> OnOKCallback =>
        Signals.Of<OKCommunicator>().Get<Signal<SNCallbackType, object?, object?>>();

    public void Init()
    {
        Log("OK initing");
        _apiRequests.Clear();
        _rParams.Clear();
        _lastApiRequestTime = DateTime.MinValue;
        JSCore.Init(Name, nameof(OnApiRequestError));
        Login();
        Log("OK inited");
    }

    public void Login()
    {
        Log("OK logining");
        // Init leaves _isLoggedIn as it is, so a repeated Init does not log in again once the flag
        // is set.
        if (!_isLoggedIn)
        {
            JSCore.Login(nameof(OnLogin));
        }
    }

    public bool IsLoggedIn() => _isLoggedIn;

    /// <summary>
    /// A key that is no rParamType name is looked up as Unknown; a parameter that is not stored
    /// gives null.
    /// </summary>
    public string? GetParam(string paramKey) => _rParams.GetValueOrDefault(Helper.ParseEnum(paramKey, rParamType.Unknown));

    public void GetPlayerProfile() => CallApi("users.getCurrentUser", $"\"fields\":\"{Fields}\"", nameof(OnGetPlayerProfile));

    /// <summary>
    /// The id 123 goes bare, while 0123 goes through Quote. Fifteen digits stay below 2^53, up to
    /// which JavaScript holds whole numbers exactly.
    /// </summary>
    public void GetUserProfile(IReadOnlyList<string> ids) =>
        CallApi("users.getInfo", $"\"uids\":[{string.Join(',', ids.Select(IdLiteral))}],\"fields\":\"{Fields}\"", nameof(OnGetUserProfile));

    public void GetAppUsers() => CallApi("friends.getAppUsers", null, nameof(OnGetAppUsers));

    /// <summary>
    /// The text is looked up when the request runs, not when it is queued.
    /// </summary>
    public void InviteFriend() => _apiRequests.Enqueue(() => JSCore.ShowInvite(Loc.Get("Promo/OKInviteFriendsMessage")));

    public void SendLike(int slotNum)
    {
        _lastLikeSlotNum = slotNum;
        CallApi("users.getCallsLeft", "methods: \"notifications.sendFromUser\"", nameof(OnGetShowNotificationsCallsLeft));
    }

    // The page has no log-out and no scores, and a picture comes from the address in its profile.
    public void Logout()
    {
    }

    public void GetUserAvatar(string id)
    {
    }

    public void GetFriendsRating()
    {
    }

    public void SendProfileRating(int rating)
    {
    }

    public void DeleteAllRating()
    {
    }

    protected override void Update()
    {
        if (_apiRequests.Count == 0 || ServerTime.Instance.Now() - _lastApiRequestTime <= RequestsLimit)
        {
            return;
        }

        _lastApiRequestTime = ServerTime.Instance.Now();
        // The count is tested before TryDequeue, so a fourth action stays in the queue. Seven
        // waiting actions go out as 3, 3 and 1, with more than a second between bursts.
        for (var i = 0; i < MaxRequestsPerLimit && _apiRequests.TryDequeue(out var call); i++)
        {
            call();
        }
    }

    private static void Log(string message) => GameLogManager.Instance.Log(message);

    private static void Report(SNCallbackType kind, object? data = null, object? addData = null) => OnOKCallback.Raise(kind, data, addData);

    // An id goes as a number if JavaScript reads that number back unchanged.
    private static string IdLiteral(string id) =>
        id is [not '0', ..] and { Length: <= 15 } && id.All(char.IsAsciiDigit) ? id : JSCore.Quote(id);

    private void CallApi(string method, string? parameters, string callback) =>
        _apiRequests.Enqueue(() => JSCore.Api(method, parameters, callback));
}
