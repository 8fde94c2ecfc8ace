/*
 * Checks the puzzle packs that special offers bring and the puzzle that the invite quest asks for.
 * Tests set the index of the current offer in the save, read the packs that the profile proposes,
 * buy the offer and then open the resulting boxes with FinishBoxes. A pack's amount is its target
 * minus the parts already held, counted over all levels.
 */
namespace Hayloft.Tests.Progression;

public sealed class PuzzlePackTests
{
    [Fact]
    public void The_first_offer_brings_its_boxes_and_a_chain_that_unlocks_its_goods()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(0));
        Buy(game, offer: 0, silent: false);

        // The chain holds the four parts that take goods 10 from Blocked to Simple; the ten
        // ordinary boxes remain unopened.
        Assert.Equal(4, game.FinishBoxes());
        Assert.Equal((10, PuzzleType.Simple), (game.Puzzles.BoxCount, game.Puzzle(10).Level));
        Assert.Contains(game.Puzzle(10), game.Puzzles.GetAvailablePuzzles());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_additional_offer_prefers_locked_puzzles_and_brings_each_exactly_to_its_target(bool silent)
    {
        using var game = Driver.Launch(AtOffer(1).WithPuzzle(2, PuzzleType.Simple).WithPuzzle(5, PuzzleType.Blocked, 1, 2, 3));
        // The targets are 8, 4 and 4 parts. Puzzle 5 holds three, so it needs five more. Puzzle 2
        // is already unlocked and is passed over.
        Assert.Equal([(5, 5), (8, 4), (12, 4)], Packs(game));

        Buy(game, offer: 1, silent);

        // A silent purchase grants the 13 parts without boxes to open, and ends with the same
        // parts and gems.
        Assert.Equal(silent ? 0 : 13, game.FinishBoxes());
        Assert.Equal([8, 4, 4], ((int[])[5, 8, 12]).Select(game.Puzzles.GetOpenedParts));
        Assert.Equal((0, 320), (game.Puzzles.BoxCount, game.Profile.Gems));
    }

    [Fact]
    public void With_few_puzzles_visible_there_are_fewer_packs_and_one_beyond_its_target_grants_nothing()
    {
        using var game = Driver.Launch(AtOffer(2)
            .WithPuzzle(2, PuzzleType.Bronze, 0, 1)
            .WithPuzzle(3, PuzzleType.Gold)
            .With(() => GameConfig.Instance.progress.SlotNumberForPuzzles = 0));
        // Puzzle 2 holds 4 + 4 + 2 parts and needs 7 more for its target of 17, which is Silver.
        // Puzzle 3 holds 26 against a target of 8, and the negative amount must not take parts
        // away.
        Assert.Equal([(2, 7), (3, -18)], Packs(game));
        Assert.Equal(new() { GoodsId = 3, Amount = 4 }, game.Profile.GetPuzzleForFacebookQuest());

        Buy(game, offer: 2, silent: false);

        Assert.Equal(7, game.FinishBoxes());
        Assert.Equal((PuzzleType.Silver, 26), (game.Puzzle(2).Level, game.Puzzles.GetOpenedParts(3)));
    }

    [Fact]
    public void The_invite_quest_takes_the_rarest_visible_puzzle_that_is_still_locked()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithPuzzle(16, PuzzleType.Simple));
        Assert.Equal(15, game.Profile.GetPuzzleForFacebookQuest().GoodsId);

        game.Puzzles.SetPuzzlesVisibleInWindow(8);
        Assert.Equal(29, game.Profile.GetPuzzleForFacebookQuest().GoodsId);
    }

    [Fact]
    public void A_list_of_packs_opens_pack_after_pack()
    {
        using var game = Driver.Launch(AtOffer(1));
        // The empty pack in the middle must not stop the chain: 2 + 0 + 1 boxes are opened.
        game.Profile.OpenNextSpecialOfferBox(0, [new() { GoodsId = 2, Amount = 2 }, new(), new() { GoodsId = 5, Amount = 1 }], false);
        Assert.Equal(2, game.Puzzles.BoxCount);

        Assert.Equal(3, game.FinishBoxes());
        Assert.Equal((2, 1), (game.Puzzles.GetOpenedParts(2), game.Puzzles.GetOpenedParts(5)));
    }

    /// <summary>
    /// Starting without boxes makes later counts come from the offer alone.
    /// </summary>
    private static Scenario AtOffer(int index) =>
        Saves.AfterTutorial.WithBoxes(0).WithSaved("profile", new() { ["specialOfferIndex"] = index });

    private static IEnumerable<(int, int)> Packs(Driver game) =>
        game.Profile.GetPuzzlesForAdditionalSpecialOffer(3).Select(pack => (pack.GoodsId, pack.Amount));

    private static void Buy(Driver game, int offer, bool silent) =>
        game.Profile.BuySpecialOffer(GameConfig.Instance.specialOffersSettings[offer].prodInappID, silent);
}
