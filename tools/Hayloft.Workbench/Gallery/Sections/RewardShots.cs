/*
 * Lists the pictures of the daily quests, the fortune wheel and the calendar, from thriving saves.
 * Quests and Win put the wanted quests or prize into the scenario, so that the play itself only
 * has to open the window or spin.
 */
using static Hayloft.Game.Progression.DailyQuestType;

namespace Hayloft.Workbench;

internal sealed class RewardShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
    [
        Quests("quests-today", (DailyQuestType.CollectGold, 64, 200), (Banjo, 2, 2), (NewLevelGold, 0, 1)),
        Quests("quests-farming", (CollectCrop, 0, 1), (CollectLastSlot, 3, 8), (FirstSlotUpgrade, 1, 3)),
        Quests("quests-shopping", (MacroUpgrades, 5, 5), (SeedsUpgrades, 1, 2), (BuyBox, 0, 3)),
        Quests("quests-others", (OpenBox, 4, 5), (Rain, 1, 3), (Gift, 0, 2)),
        Quests("quests-none"),
        new("wheel-free", Saves.Thriving.WithSpins(3), game => game.OpenWheel()),
        new("wheel-no-spins", Saves.Thriving.WithSpins(0, video: 1), game => game.OpenWheel()),
        Win("wheel-win", WheelItemType.Gold),
        Win("wheel-jackpot", WheelItemType.Jackpot),
        Win("wheel-time-travel", WheelItemType.TimeTravel),
        new("calendar-first-day", Saves.Thriving, game => game.OpenCalendar()),
        new("calendar-collected", Saves.Thriving, game =>
        {
            // Nine days are closed before the calendar opens, so the window is built with them
            // behind it.
            game.Calendar.GetAllBonuses().Take(9).ToList().ForEach(day => day.SetClosed());
            game.OpenCalendar();
            game.CollectDay();
        }),
    ];

    /// <summary>
    /// Each tuple is a quest type with two counts, such as 64 and 200. Without tuples the array is
    /// empty, which gives the picture of no quests.
    /// </summary>
    private static Shot Quests(string name, params (DailyQuestType, int, int)[] quests) =>
        new(name, Saves.Thriving.WithQuests(quests), game => game.OpenQuests());

    private static Shot Win(string name, WheelItemType prize) => new(name, Saves.Thriving.WithSpins(2).Winning(prize), game =>
    {
        game.OpenWheel();
        game.Spin();
        game.Wait(0.7);
    });
}
