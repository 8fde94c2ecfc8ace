/*
 * Opens boxes from prepared saves and checks their order, what they pay and what a finished puzzle
 * unlocks. WithBoxes sets the stock and WithPuzzle the level and the parts already found, so a
 * test can leave a single part open and know what the box will bring. Openings start from the
 * boxes tab or by a direct call to Puzzles, and FinishBoxes or OpenNextBox plays them out before
 * the result is read. Some tests stop halfway on purpose, to see what has been paid or saved by
 * then.
 */
namespace Hayloft.Tests.Progression;

public sealed class BoxOpeningTests
{
    private const int Carrots = 1;
    private const int Cranberry = 2;

    [Fact]
    public void Boxes_open_super_first_then_puzzle_then_common_and_a_double_tap_opens_one()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(common: 1, super: 1, Cranberry));
        var open = game.OpenBoxesTab().GetOpenBoxButton();
        var stocks = new List<(int Super, int Puzzle, int Common)>();
        // Three boxes but four rounds: the last one taps with nothing left and must change
        // nothing.
        for (var i = 0; i < 4; i++)
        {
            game.Tap(open);
            // The second tap goes to the place on the screen, so it hits whatever lies there after
            // the first one.
            game.TapAt(open.WorldPosition);
            game.FinishBoxes();
            // Reads the stock in its saved form, so the counts that would be written are the ones
            // compared.
            var saved = game.Puzzles.Serialize();
            stocks.Add((saved.GetInt("superBoxCount"), saved.GetInts("puzzleBoxes").Count, saved.GetInt("commonBoxCount")));
        }

        Assert.Equal([(0, 1, 1), (0, 0, 1), (0, 0, 0), (0, 0, 0)], stocks);
        Assert.False(((Button)open).Interactable);
        Assert.NotEmpty(game.Puzzle(Cranberry).OpenedParts);
        Assert.Equal(3, game.Profile.GetOfflineRating());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_request_opens_nothing_without_a_box_or_while_one_is_on_show(int boxes)
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(boxes).WithQuests((DailyQuestType.OpenBox, 0, 5)));

        // Calls the manager directly, past any button that might be disabled.
        game.Puzzles.OpenBox();
        game.Puzzles.OpenBox();

        var opened = Math.Min(boxes, 1);
        // With no box all three numbers are 0. With two, one is opened, one is played out and one
        // stays, so (1, 1, 1).
        Assert.Equal((opened, opened, boxes - opened), (game.Quests[0].Progress, game.FinishBoxes(), game.Puzzles.GetBoxesCount()));
    }

    [Fact]
    public void A_duplicate_pays_gems_once_when_it_lands()
    {
        // The puzzle is already at its top level here, so the part in the box has to be a
        // duplicate.
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(0, 0, Carrots).WithPuzzle(Carrots, PuzzleType.Platinum));
        game.Tap(game.OpenBoxesTab().GetOpenBoxButton());
        game.Wait(2);
        // Two seconds in, the duplicate has not landed, so the 20 gems are unchanged and the
        // window cannot be confirmed yet.
        Assert.Equal(20, game.Profile.Gems);
        Assert.False(game.Window<GetPuzzlePartWindow>().OkButton.Active);

        Assert.Contains(Loc.Get("GetPuzzlePartDupText", 1), game.Texts(game.WatchBox()));
        game.FinishBoxes();
        Assert.Equal(21, game.Profile.Gems);
    }

    [Fact]
    public void The_last_part_raises_the_income_of_the_goods()
    {
        // Parts 0, 1 and 3 are there, so part 2 completes the puzzle.
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(0, 0, Carrots).WithPuzzle(Carrots, PuzzleType.Simple, 0, 1, 3));
        var before = new InfInt(game.Slot(0).GetIncome());
        game.OpenBoxesTab();
        game.OpenNextBox();

        Assert.Equal((before * new InfInt(2)).ToFullString(), game.Slot(0).GetIncome().ToFullString());
        game.Tap(game.Named("Puzzles", game.Window<PuzzlesWindow>()));
        Assert.Contains("+100%", game.Texts(game.Find<PuzzleListView>().RowAt(0)));
    }

    [Fact]
    public void The_last_part_of_a_locked_goods_lets_its_plot_be_bought()
    {
        using var game = Driver.Launch(Saves.Thriving.WithBoxes(0, 0, Cranberry).WithPuzzle(Cranberry, PuzzleType.Blocked, 0, 1, 2));
        game.Travel(HudButtons.Season);
        game.Tap(game.Slot(0));
        // Shows that the plot was closed to buying before, so the same tap at the end proves what
        // the last part changed.
        Assert.False(WindowsController.IsShown<BuySlotWindowNew>());

        game.OpenBoxesTab();
        game.OpenNextBox();
        game.CloseWindow();
        game.TapAndSettle(game.Slot(0));

        Assert.True(WindowsController.IsShown<BuySlotWindowNew>());
    }

    [Fact]
    public void Granted_puzzle_boxes_open_as_one_chain_and_unlock_their_goods_and_its_super_puzzle()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(common: 2));
        Assert.False(game.Puzzles.IsLocationsUnlocked());
        Assert.DoesNotContain(game.Puzzle(3), game.Puzzles.GetAvailablePuzzles());

        game.Puzzles.AddPuzzleBoxFromLoginBonus(3, Cranberry, silent: false);
        game.Puzzles.AddPuzzleBoxFromLoginBonus(1, Cranberry, silent: false);

        // The second grant arrives while the first is being opened and has to join it: 3 + 1 = 4.
        // The two common boxes are not drawn in and remain in stock.
        Assert.Equal(4, game.FinishBoxes());
        Assert.True(game.Puzzles.IsPuzzleUnlocked(Cranberry) && game.Puzzles.IsLocationsUnlocked());
        Assert.Contains(game.Puzzle(3), game.Puzzles.GetAvailablePuzzles());
        Assert.Equal(2, game.Puzzles.BoxCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_that_were_paid_for_survive_an_interrupted_opening(bool crash)
    {
        using var game = Driver.Launch(Saves.Thriving.WithBoxes(0));
        game.Tap(game.Find<UIButton>(game.OpenBoxesTab().BoxLots[2]));
        // Stops while the first box is on show, so the game ends in the middle of the opening.
        game.Wait(1.5);
        (crash ? game.Kill : (Action)game.Quit)();
        game.Start();

        // The lot cost 45 of 535 gems and gave three super boxes. All three must still be there,
        // and no part may have been handed out for the one that was on show.
        Assert.Equal((535 - 45, 3), (game.Profile.Gems, game.Puzzles.Serialize().GetInt("superBoxCount")));
        Assert.All(game.Puzzles.GetAllPuzzles(), puzzle => Assert.Empty(puzzle.OpenedParts));
    }

    [Fact]
    public void The_gold_lot_grows_dearer_for_good_and_nothing_is_sold_on_credit()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(0).WithSaved("profile", new() { ["gold"] = Saves.Amount(1_500_000) }));
        var lots = game.OpenBoxesTab().BoxLots;
        game.Tap(game.Find<UIButton>(lots[0]));
        // The first purchase leaves 500,000 of 1,500,000 gold and raises the price to 10,000,000,
        // so this second tap must buy nothing.
        game.Tap(game.Find<UIButton>(lots[0]));
        game.TapAndSettle(game.Find<UIButton>(lots[1]));
        game.Window<NotEnoughWindow>();
        game.Relaunch();

        Assert.Equal((1, 20, "500000"), (game.Puzzles.BoxCount, game.Profile.Gems, game.Profile.Gold.ToFullString()));
        Assert.Equal("10000000", GameData.Instance.boxData.GetGoldBox()!.Price!.ToFullString());
    }

    [Fact]
    public void The_album_counts_the_levels_and_shows_each_bonus()
    {
        using var game = Driver.Launch(Saves.AfterTutorial
            .WithSaved("profile", new() { ["progress"] = nameof(ProgressStep.ChangeLocation) })
            .WithPuzzle(1, PuzzleType.Platinum).WithPuzzle(2, PuzzleType.Bronze).WithPuzzle(4, PuzzleType.Bronze));
        var texts = game.Texts(game.OpenPuzzles()).ToList();

        Assert.Equal(["6/14", "2/14", "0/14", "0/14", "1/14"], texts.Where(text => text.Contains('/')));
        Assert.Equal(["+900%", "+500%", "+100%"], texts.Where(text => text.EndsWith('%')));
        // The argument is a multiplier and the text its gain: (99 - 1) * 100 = 9800 is written in
        // full, while (101 - 1) * 100 = 10000 is shortened to 10k.
        Assert.Equal(["+9800%", "+10k%", "+15k%"], ((int[])[99, 101, 151]).Select(PuzzleItemView.BonusText));
    }
}
