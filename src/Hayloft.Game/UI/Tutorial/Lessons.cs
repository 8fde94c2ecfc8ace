/*
 * Makes the ordered list of steps for a lesson from the farm and the profile as they are at the
 * call. StepsOf chooses the lesson and drops it whole when its guard fails, while FirstBlood and
 * FirstCrop leave out single parts that are already done. An empty list means that there is
 * nothing to teach. The steps are new objects on each call.
 */
using WindowType = Hayloft.Game.UI.ButtonWindow.WindowType;

namespace Hayloft.Game.UI;

/// <summary>The steps of each lesson, less those that the player has behind them.</summary>
internal static class Lessons
{
    private const int Slot = 0;
    private const int FirstGoods = 1;
    private const int GoldForLevels = 20;
    /// <summary>
    /// Serves as both the guard and the step's goal, so the lesson is left out exactly when its
    /// goal is already met.
    /// </summary>
    private const int TargetLevel = 5;

    private static GameControllerN Farm => GameControllerN.Instance;

    private static InfInt Gold => ProfileManager.Instance.Gold;

    /// <summary>
    /// A lesson whose guard fails falls through to the last arm: with the slot at level 5,
    /// UpgradeSlot gives no steps.
    /// </summary>
    public static List<TutorialStepBase> StepsOf(TutorialStep lesson) => lesson switch
    {
        TutorialStep.FirstBlood => FirstBlood(),
        TutorialStep.UpgradeSlot when Farm.GetFarmSlot(0, Slot).GetLevel() < TargetLevel =>
            [new ClickUpgradeSlotsButton(), new UpgradeSlot(Slot, TargetLevel)],
        TutorialStep.CollectFirstThousand when Gold < CollectFirstThousand.TargetAmount => [new CollectFirstThousand()],
        TutorialStep.BuyFirstUpgrade => [new ClickUpgradesButton(), new OpenWindow(WindowType.Upgrades), new BuyFirstAvailableUpgrade()],
        TutorialStep.ActivateCloud => [new ClickCloud(), new OpenWindow(WindowType.Banjo), new BanjoRainWatchAds()],
        TutorialStep.Collect10K => [new CollectGold(new(10_000))],

        // Until the progress has brought him, nothing counts his tune down, and his mode would never end.
        TutorialStep.ActivateBanjo when ProfileManager.Instance.Progress >= ProgressStep.BanjoManSeeds =>
            [new ClickBanjoMan(), new OpenWindow(WindowType.Banjo), new BanjoRainWatchAds()],
        TutorialStep.FirstCrop => FirstCrop(),
        TutorialStep.OpenPuzzles =>
            [new ClickPuzzlesButton(), new OpenWindow(WindowType.Puzzles), new ClickBoxTabButton(), new ClickOpenBoxButton()],
        _ => [],
    };

    /// <summary>
    /// Planting and gold are checked apart. An empty slot and no gold give five steps; a planted
    /// slot and 7 gold give only the last collection; a planted slot and 20 gold give none.
    /// </summary>
    private static List<TutorialStepBase> FirstBlood()
    {
        List<TutorialStepBase> steps = Farm.GetFarmSlot(0, Slot).IsEmpty()
            ? [new ClickFarmSlot(Slot), new OpenWindow(WindowType.BuySlotWindowNew), new PlantGoods(FirstGoods)]
            : [];
        // No gold passes this check and the next, so the player collects up to 1 first, with no
        // delay for the hand, and then up to 20.
        if (Gold == InfInt.Zero)
        {
            steps.Add(new CollectGoldFromSlot(Slot, InfInt.One, handDelay: 0));
        }

        if (Gold < new InfInt(GoldForLevels))
        {
            steps.Add(new CollectGoldFromSlot(Slot, new(GoldForLevels), handDelay: 1));
        }

        return steps;
    }

    /// <summary>
    /// Without the crop, unlocking it has to come first, because the harvest steps start with its
    /// button.
    /// </summary>
    private static List<TutorialStepBase> FirstCrop()
    {
        List<TutorialStepBase> harvest = [new ClickCropButton(), new OpenWindow(WindowType.CollectCrop), new StartCrop(), new Crop()];
        return Farm.IsCropAvailable() ? harvest : [new UnlockCrop(), .. harvest];
    }
}
