/*
 * Checks that rating points reach the ranking whether they are found before the log-in, after it
 * or while the scores are missing. The tests open the rating window from the signpost and compare
 * its list with the score stored by the sandbox network. Points that can't be sent yet are held as
 * an offline rating in the profile until the scores are known.
 */
namespace Hayloft.Tests.Social;

public sealed class RatingTests
{
    [Fact]
    public void The_signpost_logs_in_and_then_ranks_the_player_with_the_points_found_meanwhile()
    {
        // The network already holds 7 points; one found before the log-in and one after it make 9,
        // which ranks third behind 41 and 14.
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved(Neighbourhood.FileName, new() { ["score"] = 7 }));
        game.Social.IncreasePlayerRating();
        game.Tap(game.Find<RatingsWindowButton>());
        game.AcceptLogIn();
        // The first tap only logs in; the window needs a tap of its own.
        Assert.False(WindowsController.IsShown<RatingWindow>());

        game.Social.IncreasePlayerRating();
        game.Relaunch();
        game.TapAndSettle(game.Find<RatingsWindowButton>());

        var list = game.Find<RatingListView>();
        Assert.Equal([41, 14, 9, 8, 3], list.Items.Select(person => person.Rating));
        Assert.Contains(Loc.Get("SandboxPlayerName"), game.Texts(list.RowAt(2)));
    }

    [Theory]
    [InlineData(false, "SandboxPlayerName")]
    [InlineData(true, "NoAdText")]
    public void The_window_waits_for_scores_that_are_on_their_way(bool fail, string shownThen)
    {
        // The friend list is held back for 5 seconds, so the window opens before the scores are
        // there and must replace its waiting text by itself.
        var slow = Saves.AfterTutorial.LoggedIn().SlowToListFriends(5);
        using var game = Driver.Launch(fail ? slow.Answering("hayloft/scores", SocialScenarios.Failure) : slow);
        game.WaitForNetwork();
        game.TapAndSettle(game.Find<RatingsWindowButton>());
        Assert.Contains(Loc.Get("WaitingADCallbackDesc"), game.Texts(game.Window<RatingWindow>()));

        game.Wait(5);
        Assert.Contains(Loc.Get(shownThen), game.Texts(game.Window<RatingWindow>()));
    }

    [Fact]
    public void A_point_found_before_the_scores_arrive_does_not_wipe_the_stored_score()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn(score: 500).Answering("hayloft/scores", SocialScenarios.Failure));
        game.TapAndSettle(game.Find<RatingsWindowButton>());
        Assert.Contains(Loc.Get("NoAdText"), game.Texts(game.Window<RatingWindow>()));
        // With the stored score unknown, the point must wait; sending 1 now would overwrite the
        // 500.
        game.Social.IncreasePlayerRating();

        SandboxNetwork.Instance.Intercept = null;
        game.Social.GetAppFriends();
        game.WaitForNetwork();

        Assert.Equal(501, game.Find<RatingListView>().Items[0].Rating);
        // Once the scores load, 500 and 1 are added up and stored, and the offline rating is back
        // to 0 so the point can't count twice.
        Assert.Equal((501, 0), (SandboxNetwork.Instance.Neighbourhood.Score, game.Profile.GetOfflineRating()));
    }
}
