/*
 * Collects what the day gives, then turns gems and gold into boxes and opens them. CollectRewards
 * sets the order: gems are earned before SpendGems, and boxes bought before OpenBoxes. The loops
 * ask the game's state anew each time round, and stop early if their window does not open.
 */
namespace Hayloft.Workbench;

internal sealed partial class Regular
{
    private void CollectRewards()
    {
        CollectDay();
        SpinWheel();
        CollectQuests();
        WatchVideosForGems();
        SpendGems();
        BuyGoldBoxes(SmallChange);
        OpenBoxes();
    }

    private void CollectDay()
    {
        if (game.Calendar.CanCollectBonus() && Open<LoginBonusWindow>(HudButtons.Calendar) is { } calendar)
        {
            Press(game.Button("LoginBonusGetBtn", calendar));
        }
    }

    private void SpinWheel()
    {
        while (game.FortuneWheel.FreeSpins + game.FortuneWheel.AdSpins > 0 && Open<FortuneWheelWindow>(HudButtons.Wheel) is { } wheel)
        {
            // Free spins go first. Both kinds can use WatchVideoFor, which merely presses and
            // settles when no advert comes up.
            WatchVideoFor(game.Named(game.FortuneWheel.FreeSpins > 0 ? "FreeSpin" : "VideoSpin", wheel));
            game.WaitUntil(() => !wheel.IsSpinning);
        }
    }

    private void CollectQuests()
    {
        while (DailyQuestsManager.Instance.HaveCompletedQuests() && Open<DailyQuestsWindow>(HudButtons.Quests) is { } window)
        {
            game.Settle();
            var done = window.DailyQuestsItems.First(row => row is { Active: true, IgnoresPointer: false, Quest.IsComplete: true });
            Press(done.CollectButton);
        }
    }

    /// <summary>Buys boxes for gold, while one costs at most this part of it.</summary>
    private void BuyGoldBoxes(double budget)
    {
        // The limit shrinks with the gold: at a budget of 0.1, 1000 gold allows a price of 100,
        // but the 900 left only 90.
        var lot = GameData.Instance.boxData.Boxes.Single(lot => lot.Type == BoxType.Gold);
        BuyBoxes(lot, () => lot.Price!.ToDouble() <= budget * Holdings.Gold);
    }

    private void BuyBoxes(BoxItem lot, Func<bool> isWanted)
    {
        // No clock is checked here, so isWanted has to turn false as the money goes.
        while (isWanted() && BoxesTab() is { } window)
        {
            Press(window.BoxLots.Single(row => row.Item == lot).BuyButton);
        }
    }

    private void OpenBoxes()
    {
        while (game.Puzzles.GetBoxesCount() > 0 && TimeLeft > TimeToRebuild && BoxesTab() is { } window)
        {
            Press(window.GetOpenBoxButton());
            _reflexes.PlayUntil(() => WindowsController.TopWindow is null or PuzzlesWindow);
        }
    }

    private PuzzlesWindow? BoxesTab()
    {
        var window = WindowsController.TopWindow as PuzzlesWindow ?? Open<PuzzlesWindow>(HudButtons.Puzzles);
        // The open button shows only on the box tab, so its absence tells that another tab is up.
        if (window is not null && !window.GetOpenBoxButton().IsActiveInScene)
        {
            Press(window.GetBoxTabButton());
        }

        return window;
    }
}
