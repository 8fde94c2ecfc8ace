/*
 * Plays the invite quest through the game's own windows, from the first friends seen to the last
 * stage. Each test launches a saved state, reaches the quest row through OpenQuest, and then
 * checks the row's texts, the profile or the analytics events. Where neighbours are invited, a
 * relaunch comes before the new count is read.
 */
namespace Hayloft.Tests.Social;

public sealed class InviteQuestTests
{
    [Fact]
    public void The_quest_counts_from_the_first_sight_and_its_first_stage_pays_four_parts_once()
    {
        using var game = Driver.Launch(Saves.Thriving.LoggedIn());
        var row = OpenQuest(game);
        Assert.Contains("4/7", game.Texts(row));
        game.Tap(game.Button("GiftWindowInvite", row));
        game.SendRequest(neighbours: 3);

        game.Relaunch();
        // Looked up before the collect, so the level checked below belongs to the puzzle the quest
        // named then. The 4 friends and 3 invited ones fill the stage of 7, and the next stage
        // asks for 9.
        var puzzle = game.Puzzle(game.Profile.GetPuzzleForFacebookQuest().GoodsId);
        row = OpenQuest(game);
        game.TapAndSettle(row.CollectButton);
        Assert.Equal(4, game.FinishBoxes());
        Assert.Equal(PuzzleType.Simple, puzzle.Level);
        Assert.Contains("7/9", game.Texts(row));

        // The collected stage must survive Kill and Start, or it could be collected again.
        game.Kill();
        game.Start();
        Assert.Contains("7/9", game.Texts(OpenQuest(game)));
    }

    [Fact]
    public void New_friends_are_reported_once()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn());
        game.Tap(game.Button("GiftWindowInvite", game.OpenGifts()));
        game.SendRequest(neighbours: 2);
        // The first relaunch finds 2 friends beyond the 4 already reported; the second finds no
        // new ones and must add no event.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.WaitForNetwork();
        }

        Assert.Equal(
            ["""FacebookFriendAmountChanged {"friendsAdded":4}""", """FacebookFriendAmountChanged {"friendsAdded":2}"""],
            game.Events(SandboxAnalytics.AppEvents));
    }

    [Fact]
    public void A_double_tap_collects_one_stage()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn(friends: 5).AtInviteStage(1));
        var gems = game.Profile.Gems;
        var button = OpenQuest(game).CollectButton;

        // Nothing settles between the taps, so the second one meets a collect that has only just
        // begun.
        game.Tap(button);
        game.Tap(button);

        Assert.Equal((2, gems + 100), (game.Profile.FacebookQuestProgress, game.Profile.Gems));
    }

    [Fact]
    public void There_are_neighbours_enough_for_every_stage_and_then_the_row_is_gone()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn(friends: 96).AtInviteStage(1));
        var gems = game.Profile.Gems;
        var row = OpenQuest(game);
        while (row.CollectButton.Active)
        {
            game.Tap(row.CollectButton);
            game.Wait(0.6);
        }

        // Picking all adds 4 neighbours to the 96 friends, which just reaches the last goal of
        // 100.
        game.Tap(game.Button("GiftWindowInvite", row));
        game.Tap(game.Button("SandboxPickAll"));
        game.SendRequest();
        game.Relaunch();
        row = OpenQuest(game);
        Assert.Contains("100/100", game.Texts(row));
        game.TapAndSettle(row.CollectButton);

        Assert.Equal(gems + 1800, game.Profile.Gems);
        game.CloseWindow();
        game.TapHud(HudButtons.Quests);
        Assert.False(row.Active);
    }

    private static FacebookDailyQuestItem OpenQuest(Driver game)
    {
        // Waiting first lets the friend list arrive before the row is read.
        game.WaitForNetwork();
        game.TapHud(HudButtons.Quests);
        return game.Find<FacebookDailyQuestItem>();
    }
}
