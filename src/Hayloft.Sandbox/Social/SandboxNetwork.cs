namespace Hayloft.Sandbox;

/// <summary>Stands in for the social network and its client library, with made-up neighbours who live in the data folder.</summary>
public sealed partial class SandboxNetwork : Node, IFacebookClient
{
    private static readonly FacebookResult Cancelled = new() { Cancelled = true };

    public static SandboxNetwork Instance => (SandboxNetwork)Launch.Require<IFacebookClient>();

    /// <summary>Seconds until an answer arrives.</summary>
    public float Latency { get; set; } = 0.1f;

    /// <summary>
    /// Sees every call first: a <see cref="GraphRequest"/>, an <see cref="AppRequest"/> or a log-in's permissions. A result that it
    /// gives is the answer, and the call has no other effect.
    /// </summary>
    public Func<object, FacebookResult?>? Intercept { get; set; }

    /// <summary>Read on first use, since saves cannot be unscrambled before the boot scene has started.</summary>
    public Neighbourhood Neighbourhood => field ??= new();

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => IsInitialized && Neighbourhood.IsLoggedIn;

    public string AppId => "hayloft";

    public string UserId => "1000";

    public IReadOnlyList<string> Permissions { get; private set; } = [];

    public static void Install()
    {
        var network = new SandboxNetwork();
        Launch.Provide<IFacebookClient>(network);
        SceneManager.Instance.KeepAcrossScenes(network);
    }

    public void Init(Action done) => Launch.Current.Dispatcher.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp()
    {
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult?> done)
    {
        if (Intercept?.Invoke(permissions) is { } result)
        {
            Answer(done, result);
            return;
        }

        new SandboxLoginCard(accepted =>
        {
            Permissions = accepted ? permissions : [];
            SetLoggedIn(accepted);
            done(accepted ? Success([]) : Cancelled);
        }).Open();
    }

    public void LogOut() => SetLoggedIn(false);

    public void Graph(GraphRequest request, Action<FacebookResult?>? done = null) => Answer(done, Refusal(request) ?? Serve(request));

    public void ShowAppRequest(AppRequest request, Action<FacebookResult?> done)
    {
        if (Refusal(request) is { } result)
        {
            Answer(done, result);
            return;
        }

        new SandboxRequestCard(request, Neighbourhood, picked => done(picked.Count > 0 ? Deliver(picked) : Cancelled)).Open();
    }

    private static FacebookResult Success(JsonObject json) => new() { RawResult = json.ToJsonString() };

    private FacebookResult? Refusal(object call) => Intercept?.Invoke(call) ?? (IsLoggedIn ? null : new() { Error = "Not logged in" });

    private void Answer(Action<FacebookResult?>? done, FacebookResult result) => After(Latency, () => done?.Invoke(result));

    private void SetLoggedIn(bool loggedIn)
    {
        Neighbourhood.IsLoggedIn = loggedIn;
        Neighbourhood.Save();
    }

    // Whoever gets a request and is no friend yet takes it as an invitation, and accepts.
    private FacebookResult Deliver(IReadOnlyList<Neighbour> recipients)
    {
        Neighbourhood.Friends.AddRange([.. recipients.Except(Neighbourhood.Friends)]);
        Neighbourhood.Save();
        var ids = recipients.Select(recipient => recipient.Id);
        var asList = new JsonArray([.. ids.Select(id => JsonValue.Create(id))]);
        return Success(new() { ["to"] = Device.Platform == Platform.Android ? string.Join(',', ids) : asList });
    }
}
