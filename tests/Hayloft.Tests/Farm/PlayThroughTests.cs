/*
 * Plays the farm as a person would, from an empty save through the first harvest, and over the
 * map. Earn passes hours and swipes until the gold is there, EarnAndPlant spends it on a slot, and
 * Relaunch restarts the game and compares its state. The long test depends on its order, since
 * each stage pays for the next with what the earlier slots earn.
 */
namespace Hayloft.Tests.Farm;

public sealed class PlayThroughTests
{
    /// <summary>No gold, no slots and no buttons yet; only the lessons and the prompts are out of the way.</summary>
    private static readonly Scenario Newcomer = Saves.New
        .WithSaved("profile", JsonNode.Parse(Saves.AfterTutorial.Files["profile"])!.AsObject())
        .WithSaved("profile", new()
        {
            ["gold"] = Saves.Amount(0),
            ["goldInSession"] = Saves.Amount(0),
            ["progress"] = nameof(ProgressStep.Start),
            ["firstCrop"] = false,
            ["secondSlotBought"] = false,
        });

    [Fact]
    public void A_newcomer_plays_to_the_first_harvest_and_beyond_and_finds_the_farm_as_it_was_after_every_relaunch()
    {
        using var game = Driver.Launch(Newcomer);
        game.Plant(0);
        game.Wait(1);
        game.Tap(game.Slot(0));
        Assert.Equal("1", game.CounterText("Gold"));
        Relaunch(game);

        Earn(game, new(30));
        game.TapHud(HudButtons.UpgradeMode);
        game.DismissInterstitials();
        game.Tap(game.Slot(0));
        Assert.Equal(2, game.Slot(0).GetLevel());
        // Holding repeats the upgrade, and the number of repeats in two seconds is not exact,
        // hence a range.
        game.Hold(game.Slot(0), TimeSpan.FromSeconds(2));
        Assert.InRange(game.Slot(0).GetLevel(), 7, 10);
        game.TapHud(HudButtons.CloseMode);
        Relaunch(game);

        EarnAndPlant(game, 1);
        Earn(game, new(1000));
        game.BuyInMarket(UpgradeTab.Actual);
        game.CloseWindow();
        Assert.True(game.Slot(0).GetModel().HasAutoClick);
        Relaunch(game);

        EarnAndPlant(game, 2);
        EarnAndPlant(game, 3);
        EarnAndPlant(game, 4);
        game.Jump(GameConfig.Instance.gameplayCrop.GetCropDelayTime());
        game.DismissInterstitials();
        game.TapAndSettle(game.OpenHarvest().GetCollectButton());
        // Read before Reap, while the run that the seeds are worked out from is still there.
        var seeds = game.Profile.CalculateSeedsAvailabe();
        game.Reap();
        game.Tap(game.TakeSeeds().OkButton);
        game.Wait(3);
        Assert.Equal((0, "0", seeds.ToString()), (game.Farm.CountSlotsWithGoods(), game.CounterText("Gold"), game.CounterText("Seeds")));
        Relaunch(game);

        game.Plant(0);
        Relaunch(game);
        // The auto-click bought before the harvest is gone with the old goods.
        Assert.Equal((1, false), (game.Slot(0).GetLevel(), game.Slot(0).GetModel().HasAutoClick));
        // Multiplied by 100 to compare hundredths: an income of 1 plus 0.05 for each seed.
        Assert.Equal(100 + (5 * seeds.Value), (game.Slot(0).GetIncome() * 100).Value);
    }

    /// <summary>
    /// The three expected gains differ, so a button that led to the wrong location would show in
    /// the gold. The gold is read anew before each trip, and one tap collects one income.
    /// </summary>
    [Fact]
    public void The_buttons_of_the_map_lead_to_every_location_and_back()
    {
        using var game = Driver.Launch(
            FarmFixtures.Plain.WithPuzzle(2, PuzzleType.Simple).WithSlot(0, [], location: 1).WithSlot(0, [], location: 2));
        foreach (var (button, income) in new[] { (HudButtons.Season, 3), (HudButtons.Space, 6), (HudButtons.Space, 5) })
        {
            var gold = game.Profile.Gold.Value;
            game.Travel(button);
            game.Tap(game.Slot(0));
            Assert.Equal(gold + income, game.Profile.Gold.Value);
        }
    }

    private static void EarnAndPlant(Driver game, int slot)
    {
        Earn(game, game.Slot(slot).GetModel().SlotPrice);
        game.Plant(slot);
    }

    /// <summary>
    /// Does nothing but settle if the gold is already there. Otherwise each stroke lets an hour
    /// pass, clears an advertisement that would block the swipe, and collects from the farm.
    /// </summary>
    private static void Earn(Driver game, InfInt gold)
    {
        for (var strokes = 0; game.Profile.Gold < gold; strokes++)
        {
            // Ends the loop with a clear message if the farm earns nothing, instead of running
            // forever.
            Assert.True(strokes < 1000, $"The farm does not earn {gold}.");
            game.Jump(TimeSpan.FromHours(1));
            game.DismissInterstitials();
            game.SwipeFarm();
        }

        game.Settle();
    }

    /// <summary>
    /// State is a local function and reads the game anew on each call. It compares gold, seeds and
    /// the serialized slots of location 0, so a loss at another location would not show here.
    /// </summary>
    private static void Relaunch(Driver game)
    {
        string[] State() =>
        [
            game.Profile.Gold.DebugToString(),
            game.Profile.Seeds.DebugToString(),
            .. game.Farm.GetSlotList(0).Select(slot => slot.Serialize().ToJsonString()),
        ];

        var before = State();
        game.Relaunch();
        Assert.Equal(before, State());
    }
}
