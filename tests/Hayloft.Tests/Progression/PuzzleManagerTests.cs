/*
 * Checks how PuzzleManager draws parts from boxes, how many boxes a harvest brings, and how saved
 * puzzles are read back. The drawing tests call GetPuzzlePart directly and look at the goods and
 * parts it picks, while the loading tests write odd or damaged entries into the save and compare
 * the puzzles after launch. A puzzle climbs from Blocked through Simple, Bronze, Silver and Gold
 * to Platinum, and the parts it holds count towards the next level.
 */
namespace Hayloft.Tests.Progression;

public sealed class PuzzleManagerTests
{
    [Fact]
    public void Super_boxes_finish_every_visible_puzzle_without_a_duplicate_also_across_relaunches()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithPuzzle(2, PuzzleType.Simple).WithPuzzle(3, PuzzleType.Platinum));
        game.Relaunch();
        // The loop ends because each part drawn is new to its puzzle, so each pass brings some
        // puzzle closer to Platinum.
        while (game.Puzzles.GetPuzzlesCountByType(PuzzleType.Platinum) < game.Puzzles.GetVisiblePuzzles().Count)
        {
            var part = game.Puzzles.GetPuzzlePart(fromSuperBox: true);
            Assert.False(game.Puzzle(part.idGoods).IsDuplicate(part.idPart));
            Assert.Contains(game.Puzzle(part.idGoods), game.Puzzles.GetAvailablePuzzles());
            game.Puzzles.AddOpenedPart(part);
        }

        game.Relaunch();
        // With nothing left to finish, a super box still gives a part, and that duplicate is worth
        // one gem: 20 become 21.
        game.Puzzles.AddOpenedPart(game.Puzzles.GetPuzzlePart(fromSuperBox: true));
        Assert.Equal(21, game.Profile.Gems);
        Assert.Equal("""{"idGoods":1,"curLevel":"Platinum","nextLevel":null}""", game.Puzzles.Serialize()["visible"]!["1"]!.ToJsonString());
    }

    [Fact]
    public void Common_boxes_draw_held_parts_too_and_only_from_the_slots_reached()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithPuzzle(1, PuzzleType.Simple, 2));
        // The draw is random, so a thousand parts are taken to let each possible goods appear. The
        // results are sorted because their order varies.
        List<PuzzlePart> Draw() => [.. Enumerable.Range(0, 1000).Select(_ => game.Puzzles.GetPuzzlePart(fromSuperBox: false))];

        Assert.Contains(new PuzzlePart { idGoods = 1, idPart = 2 }, Draw());
        Assert.Equal([1, 2, 4, 5, 7, 8, 11, 12, 14, 15], Draw().Select(part => part.idGoods).Distinct().Order());
        // Showing more puzzles in the window widens the draw, here by goods 20 and 21.
        game.Puzzles.SetPuzzlesVisibleInWindow(6);
        Assert.Equal([20, 21], Draw().Select(part => part.idGoods).Where(id => id > 15).Distinct().Order());
    }

    [Theory]
    [InlineData(Edition.Standard, false, 0, 1 + 2)]
    [InlineData(Edition.Standard, true, 0, 1)]
    [InlineData(Edition.Standard, true, 1, 1 + 9)]
    [InlineData(Edition.FreePro, true, 0, 5)]
    [InlineData(Edition.Pro, true, 0, 5 + 3)]
    public void A_harvest_yields_the_boxes_of_its_edition(Edition edition, bool harvestedBefore, float chance, int expected)
    {
        // Chances of 0 and 1 take the luck out. At 1, each of the nine slots gives a box, so 1
        // becomes 10. At 0, a farm's first harvest still brings two, once and not per slot.
        var scenario = Saves.AfterTutorial.WithSaved("profile", new() { ["firstCrop"] = harvestedBefore }).With(() =>
            (GameConfig.Instance.puzzleAndBoxes.BoxCropChance, GameConfig.Instance.crossPromo.crossPromoPresent) = (chance, 0));
        using var game = Driver.Launch(scenario with { Edition = edition });
        for (var slot = 0; slot < 9; slot++)
        {
            game.Puzzles.CollectBoxFromSlot(slot);
        }

        Assert.Equal(expected, game.Puzzles.BoxCount);
    }

    [Fact]
    public void Parts_of_removed_goods_are_paid_out_in_boxes_once()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithBoxes(1).WithPuzzle(9, PuzzleType.Bronze, 0, 5));
        game.Relaunch();

        // One box was saved. Bronze stands for two finished levels of four parts each, and two
        // more parts are held, which makes ten boxes for ten parts. The relaunch would show a
        // second payment.
        Assert.Equal(1 + 4 + 4 + 2, game.Puzzles.BoxCount);
        Assert.Contains(9, game.Puzzles.GetInvisibleIds());
    }

    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"99": {"idGoods": 99, "curLevel": "Gold"}}""")]
    [InlineData("""{"2": {"idGoods": 99, "curLevel": "Gold"}}""")]
    [InlineData("""{"2": {"curLevel": 3.5}}""")]
    [InlineData("""{"2": {"curLevel": "17", "nextLevel": "Gold", "openedParts": [-1, 4, null, "x"]}}""")]
    [InlineData("""{"2": []}""")]
    public void A_missing_unknown_or_broken_entry_loses_only_itself(string entries)
    {
        // WithPuzzle follows WithSaved so that sound entries stand beside the broken one. Puzzle
        // 28 lists part 0 twice and all four parts of its level.
        using var game = Driver.Launch(Saves.AfterTutorial
            .WithBoxes(common: 7, super: -4, 99, 5)
            .WithSaved("puzzles", new() { ["visible"] = JsonNode.Parse(entries) })
            .WithPuzzle(1, PuzzleType.Gold, 15, 3)
            .WithPuzzle(28, PuzzleType.Simple, 0, 0, 1, 2, 3));

        // The super count of -4 takes nothing away from the seven common boxes.
        Assert.Equal((PuzzleType.Gold, 8), (game.Puzzle(1).Level, game.Puzzles.BoxCount));
        Assert.Equal([15, 3], game.Puzzle(1).OpenedParts);
        // Part 3 stays open although it was saved as held, so the level can still be completed.
        Assert.Equal([3], game.Puzzle(28).UnopenedParts);
        // The broken puzzle starts again as locked with its four parts to find, and boxes can
        // still supply them.
        Assert.Equal((PuzzleType.Blocked, 4), (game.Puzzle(2).Level, game.Puzzle(2).UnopenedParts.Count));
        Assert.Contains(game.Puzzle(2), game.Puzzles.GetAvailablePuzzles());
    }

    [Theory]
    [InlineData("""{"idGoods": 2, "curLevel": 3, "openedParts": [1]}""", PuzzleType.Silver, 1)]
    [InlineData("""{"idGoods": 5, "curLevel": "Gold", "openedParts": [1]}""", PuzzleType.Blocked, 0)]
    public void A_level_saved_as_a_number_or_an_entry_under_another_goods_costs_no_more_than_that_entry(
        string entry, PuzzleType level, int held)
    {
        // In this raw string double braces insert the entry and single ones are plain JSON.
        using var game = Driver.Launch(Saves.AfterTutorial
            .WithBoxes(common: 7)
            .WithSaved("puzzles", new() { ["visible"] = JsonNode.Parse($$"""{"2": {{entry}}}"""), ["locationsRewardGranted"] = true })
            .WithPuzzle(1, PuzzleType.Gold, 15, 3));
        // The second start reads what the first one left on disk, so the entry has to survive
        // being loaded twice.
        game.Kill();
        game.Start();

        Assert.Equal((PuzzleType.Gold, 7), (game.Puzzle(1).Level, game.Puzzles.BoxCount));
        Assert.Equal([15, 3], game.Puzzle(1).OpenedParts);
        Assert.Equal((level, held), (game.Puzzle(2).Level, game.Puzzle(2).OpenedParts.Count));
        Assert.DoesNotContain(game.Errors, error => error.StartsWith("Cannot read", StringComparison.Ordinal));
    }
}
