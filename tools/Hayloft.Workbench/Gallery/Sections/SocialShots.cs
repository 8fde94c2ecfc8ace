namespace Hayloft.Workbench;

internal sealed class SocialShots : IGallerySection
{
    private static readonly Scenario Popular = Saves.AfterTutorial.LoggedIn(friends: 12, score: 47);
    private static readonly Scenario Lonely = Saves.AfterTutorial.LoggedIn(friends: 0);

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<FacebookLoginBonusWindow>("social-login-bonus", Saves.AfterTutorial),
        Shot.Of<NeedLoginFBWindow>("social-login-needed", Saves.AfterTutorial),
        new("social-practice-login", Saves.AfterTutorial, game => game.Social.Login()),
        new("social-practice-invite", Saves.AfterTutorial.LoggedIn(), game =>
        {
            game.Social.InviteFriend();
            game.Tap(game.All<NeighbourTile>().ElementAt(1));
            game.Tap(game.All<NeighbourTile>().ElementAt(6));
        }),
        new("social-practice-like", Popular, game => game.Social.SendLikeRequest(0)),
        new("social-practice-gift", Popular, game => game.Social.SendGiftRequest(new Neighbour(2).Id)),
        Gifts("received", Popular, "Receive"),
        Gifts("received-empty", Lonely, "Receive"),
        Gifts("send", Popular, "Send"),
        Gifts("send-empty", Lonely, "Send"),
        Gifts("send-waiting", Popular.With(() => SandboxNetwork.Instance.Latency = 60), "Send"),
        Gifts("send-failed", Popular.Answering("me/friends", SocialScenarios.Failure), "Send"),
        Rating("full", Popular),
        Rating("failed", Popular.Answering("scores", SocialScenarios.Failure)),
    ];

    private static Shot Gifts(string state, Scenario scenario, string tab) => new($"social-gifts-{state}", scenario, game =>
    {
        game.WaitForNetwork();
        WindowsController.Show<GiftsWindow>();
        game.Settle();
        game.TapAndSettle(game.Named(tab));
    });

    private static Shot Rating(string state, Scenario scenario) => new($"social-rating-{state}", scenario, game =>
    {
        game.WaitForNetwork();
        WindowsController.Show<RatingWindow>();
        game.Settle();
    });
}
