/*
 * Lists the pictures of logging in, inviting, gifts, the invite quest and the rating. Popular and
 * Lonely give the full and the empty lists, while scenarios that delay or fail a request give the
 * waiting and the failed ones. Gifts, InviteQuest and Rating add the common prefix to the shot's
 * name, and the last two go through Opened, which reaches the window by its HUD button.
 */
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
            // ElementAt counts from zero and throws when the list is too short, so at least seven
            // tiles must be listed here.
            game.Tap(game.All<NeighbourTile>().ElementAt(6));
        }),
        new("social-practice-like", Popular, game => game.Social.SendLikeRequest(0)),
        new("social-practice-gift", Popular, game => game.Social.SendGiftRequest(new Neighbour(2).Id)),
        Gifts("received", Popular, "Receive"),
        Gifts("received-empty", Lonely, "Receive"),
        new("social-gifts-received-failed", Popular, game =>
        {
            game.OpenGifts();
            // The answer is replaced before the request is sent again, so the empty result arrives
            // while the gifts window is already open.
            SandboxNetwork.Instance.Answer("me/apprequests", new() { RawResult = "" });
            FBCommunicator.Instance.GetAppRequests();
            game.WaitForNetwork();
        }),
        Gifts("send", Popular, "Send"),
        Gifts("send-empty", Lonely, "Send"),
        Gifts("send-waiting", Popular.SlowToListFriends(60), "Send"),
        Gifts("send-failed", Popular.Answering("me/friends", SocialScenarios.Failure), "Send"),
        InviteQuest("puzzle", Saves.AfterTutorial.LoggedIn()),
        InviteQuest("complete", Popular.AtInviteStage(1)),
        Rating("full", Popular),
        Rating("empty", Lonely),
        Rating("waiting", Popular.SlowToListFriends(60)),
        Rating("failed", Popular.Answering("scores", SocialScenarios.Failure)),
    ];

    private static Shot Gifts(string state, Scenario scenario, string tab) =>
        new($"social-gifts-{state}", scenario, game => game.OpenGifts(tab));

    private static Shot InviteQuest(string state, Scenario scenario) => Opened($"social-quest-{state}", scenario, HudButtons.Quests);

    private static Shot Rating(string state, Scenario scenario) => Opened($"social-rating-{state}", scenario, HudButtons.Rating);

    /// <summary>
    /// Taps the button as a player would, so the scenario must leave that button on the HUD.
    /// Settling afterwards lets the window come to rest.
    /// </summary>
    private static Shot Opened(string name, Scenario scenario, string button) => new(name, scenario, game =>
    {
        game.WaitForNetwork();
        game.TapHud(button);
        game.Settle();
    });
}
