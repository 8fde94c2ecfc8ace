namespace Hayloft.Workbench;

internal sealed partial class Regular
{
    /// <summary>Something that brings less than this part of the whole is not worth a journey or a video.</summary>
    private const double NotablePart = 0.15;

    /// <summary>Levels wait for a plot that is this near, in seconds of income.</summary>
    private const double SavingSeconds = 40;

    private static readonly TimeSpan TimeToRebuild = TimeSpan.FromMinutes(5);

    /// <summary>When the seeds would double or, once a run is a day old, grow by a fifth.</summary>
    private bool IsTimeToHarvest =>
        TimeLeft > TimeToRebuild
        && game.Farm.CountSlotsWithGoods() >= GameConfig.Instance.gameplayCrop.SlotsToUnlockMode
        && game.Profile.CalculateSeedsAvailabe().ToDouble() >= game.Profile.Seeds.ToDouble() * (ageOfRun().TotalHours > 23 ? 0.2 : 1);

    private IEnumerable<int> Locations => NearestFirst(Holdings.Locations, location => location);

    private void Collect()
    {
        foreach (var location in Locations)
        {
            var least = location == game.Farm.CurrentLocation ? 0 : NotablePart * (Holdings.Gold + Holdings.Stash);
            if (Holdings.StashOn(location) > least)
            {
                GoTo(location);
                ReturnToFarm();
                game.SwipeFarm();
            }
        }
    }

    private void Plant()
    {
        foreach (var slot in NearestFirst(Holdings.Vacant, slot => slot.Location))
        {
            // The first farm comes first: its plots are the cheaper ones.
            if (Holdings.PriceOf(slot) <= Holdings.Gold * (slot.Location == FarmLocation.Summer || Holdings.Rate == 0 ? 1 : 0.5))
            {
                GoTo(slot.Location);
                if (Open<BuySlotWindowNew>(slot) is { } window)
                {
                    Press(window.GetBuyButton());
                    Purchases++;
                }
            }
        }
    }

    private void RaiseLevels()
    {
        var inSight = Holdings.Gold + (Holdings.Rate * Math.Min(SavingSeconds, (TimeLeft - TimeToLeave).TotalSeconds));
        var isSaving = Holdings.Vacant.Any(slot => Holdings.PriceOf(slot) <= inSight);
        foreach (var plan in NearestFirst(LevelPlan.For(Holdings.Gold * (isSaving ? 0.2 : 1)), plan => plan.Slot.Location))
        {
            if (TimeLeft < TimeToLeave)
            {
                return;
            }

            GoTo(plan.Slot.Location);
            if (game.Farm.GameMode != GameMode.Upgrade)
            {
                Press(game.Hud.GetUpgradeSlotsButton());
                ClearScreen();
            }

            HoldBoard(plan.Slot, plan.Level);
        }
    }

    private void HoldBoard(FarmSlotController slot, int level)
    {
        var (board, before) = (slot.GetView().GetUpgradeBoard(), slot.GetLevel());

        // A held board buys at most one level a frame.
        var (frame, delay) = (game.FrameLength, TimeSpan.FromSeconds(GameConfig.Instance.gameplayUpgrade.UpgradeDelay));
        var giveUp = game.Machine.Uptime + TimeSpan.FromSeconds(1) + (1.5 * (level - before) * delay);
        game.FrameLength = delay;
        game.HoldAt(board.WorldPosition, () => game.WaitUntil(IsDone, TimeLeft.TotalSeconds));
        game.FrameLength = frame;
        game.Wait(0.2);
        Purchases += slot.GetLevel() - before;

        bool IsDone() =>
            slot.GetLevel() >= level || !slot.GetModel().CanUpgrade() || game.Machine.Uptime > giveUp || TimeLeft < TimeToLeave;
    }

    private void Harvest()
    {
        BuyGoldBoxes(budget: 1);
        GoTo(FarmLocation.Summer);
        if (Open<CollectCropWindow>(game.Hud.GetCropButton()) is not { } window)
        {
            return;
        }

        WatchVideoFor(game.All<UIButton>(window).Single(button => button != window.CloseButton));

        // The reflexes reap, take the seeds and close the splash.
        ClearScreen();
        OpenBoxes();
    }
}
