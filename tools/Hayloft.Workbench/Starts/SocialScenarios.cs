namespace Hayloft.Workbench;

/// <summary>States of the practice network to start from.</summary>
public static class SocialScenarios
{
    public static FacebookResult Failure { get; } = new() { Error = "No connection" };

    /// <summary>Logged in since an earlier day, with that many friends and the bonus taken.</summary>
    public static Scenario LoggedIn(this Scenario scenario, int friends = 4, int score = 0) => scenario
        .WithSaved("profile", new() { ["facebookLoginBonusGemsReceived"] = true })
        .WithSaved(Neighbourhood.FileName, new()
        {
            ["loggedIn"] = true,
            ["score"] = score,
            ["friends"] = new JsonArray([.. Enumerable.Range(0, friends).Select(number => JsonValue.Create(number))]),
        });

    /// <summary>With the invite quest at a stage, having begun with no friends.</summary>
    public static Scenario AtInviteStage(this Scenario scenario, int stage) =>
        scenario.WithSaved("profile", new() { ["facebookQuestInitialized"] = true, ["facebookQuestProgress"] = stage });

    /// <summary>With a network that takes so many seconds to list the friends.</summary>
    public static Scenario SlowToListFriends(this Scenario scenario, float seconds) => scenario.With(() =>
    {
        var network = SandboxNetwork.Instance;
        var usual = network.Latency;
        network.Intercept = call =>
        {
            network.Latency = call is GraphRequest request && request.Path.StartsWith("me/friends", StringComparison.Ordinal)
                ? seconds
                : usual;
            return null;
        };
    });

    /// <summary>With this answer to every Graph request whose path holds a text.</summary>
    public static Scenario Answering(this Scenario scenario, string path, FacebookResult answer) =>
        scenario.With(() => SandboxNetwork.Instance.Answer(path, answer));

    /// <inheritdoc cref="Answering"/>
    public static void Answer(this SandboxNetwork network, string path, FacebookResult answer)
    {
        var earlier = network.Intercept;
        network.Intercept = call => earlier?.Invoke(call)
            ?? (call is GraphRequest request && request.Path.Contains(path, StringComparison.Ordinal) ? answer : null);
    }
}
