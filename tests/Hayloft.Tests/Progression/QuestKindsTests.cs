/*
 * Checks that each kind of daily quest advances by the right action and amount. The theory takes
 * its kinds from the enum, and WayToPlay supplies for each a save, an action in the game and the
 * expected progress. The small methods below it are those actions, some of them shared by several
 * kinds.
 */
using static Hayloft.Game.Progression.DailyQuestType;

namespace Hayloft.Tests.Progression;

public sealed class QuestKindsTests
{
    /// <summary>
    /// A kind added to the enum joins the theory by itself and fails in WayToPlay until it has an
    /// arm there.
    /// </summary>
    public static TheoryData<DailyQuestType> Kinds => [.. Enum.GetValues<DailyQuestType>().Except([Unknown, Count])];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_advances_by_the_play_that_it_names(DailyQuestType kind)
    {
        var (scenario, play, expected) = WayToPlay(kind, Saves.Thriving);
        // The goal of 99 is above any expected progress, so the quest cannot complete during the
        // test.
        using var game = Driver.Launch(scenario.WithQuests((kind, 0, 99)));
        Assert.Equal(0, game.Quests[0].Progress);

        play(game);

        Assert.Equal(expected, game.Quests[0].Progress);
    }

    /// <summary>
    /// Kinds that share an action show what each one counts. Collecting nine slots gives 9 for gold
    /// but 1 for the last slot, and one purchase for gold plus one for seeds gives 2 macro upgrades
    /// but 1 seeds upgrade. A purchase of boxes counts its boxes, here 5, while three level-ups of
    /// the first slot count once.
    /// </summary>
    private static (Scenario, Action<Driver>, int Expected) WayToPlay(DailyQuestType kind, Scenario farm) => kind switch
    {
        CollectCrop => (farm.WithRipeCrop(), game => game.Harvest(), 1),
        OpenBox => (farm.WithBoxes(common: 2), OpenOneBox, 1),
        BuyBox => (farm, game => game.Tap(game.Find<UIButton>(game.OpenBoxesTab().BoxLots[1])), 5),
        CollectLastSlot => (farm, CollectEverySlot, 1),
        DailyQuestType.CollectGold => (farm, CollectEverySlot, 9),
        NewLevelGold => (farm.WithGold(999_999).WithSaved("profile", new() { ["maxGoldModifier"] = 2 }), CollectFirstSlot, 1),
        Banjo => (farm, game => WatchFor(game, BanjoWindowMode.BanjoOldman), 1),
        Rain => (farm, game => WatchFor(game, BanjoWindowMode.Rain), 1),
        Gift => (farm.LoggedIn(friends: 4), SendGiftsToAll, 4),
        MacroUpgrades => (farm, BuyForGoldAndForSeeds, 2),
        SeedsUpgrades => (farm, BuyForGoldAndForSeeds, 1),
        FirstSlotUpgrade => (farm.WithPlanted(1, level: 48), LevelUpThreeTimes, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static void OpenOneBox(Driver game)
    {
        game.OpenBoxesTab();
        game.OpenNextBox();
    }

    private static void CollectFirstSlot(Driver game)
    {
        // The slot needs a moment to earn something before the tap can collect it.
        game.Wait(2);
        game.Tap(game.Slot(0));
    }

    private static void CollectEverySlot(Driver game)
    {
        game.Jump(TimeSpan.FromMinutes(11));
        game.SwipeFarm();
    }

    private static void WatchFor(Driver game, BanjoWindowMode boost)
    {
        game.AcceptBoostOffer(boost);
        game.WatchVideo();
    }

    private static void SendGiftsToAll(Driver game)
    {
        // The friends have to arrive before there is anyone to send to.
        game.WaitForNetwork();
        game.Tap(game.Button("GiftWindowSendAll", game.OpenGifts("Send")));
        game.SendRequest();
    }

    private static void BuyForGoldAndForSeeds(Driver game)
    {
        game.BuyInMarket(UpgradeTab.Gold);
        game.BuyInMarket(UpgradeTab.Seeds);
    }

    private static void LevelUpThreeTimes(Driver game)
    {
        // Outside the upgrade mode a tap on the slot would collect its gold instead.
        game.TapHud(HudButtons.UpgradeMode);
        for (var i = 0; i < 3; i++)
        {
            game.TapAndSettle(game.Slot(0));
        }
    }
}
