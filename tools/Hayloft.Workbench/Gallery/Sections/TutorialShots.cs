/*
 * Lists one picture for each of the chosen moments of the tutorial. Of starts from a save at a
 * lesson and lets Novice play until the wanted step; the picture of the plots needs an emptied
 * slot instead and only waits.
 */
namespace Hayloft.Workbench;

internal sealed class TutorialShots : IGallerySection
{
    /// <summary>
    /// The gallery sorts by ordinal name, so the two-digit numbers keep the lessons in order: 02
    /// comes before 10.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Of<ClickFarmSlot>("01-plot", TutorialStep.FirstBlood),
        Of<PlantGoods>("02-plant", TutorialStep.FirstBlood),
        Of<CollectGoldFromSlot>("03-collect", TutorialStep.FirstBlood),
        Of<ClickUpgradeSlotsButton>("04-rake", TutorialStep.UpgradeSlot),
        Of<UpgradeSlot>("05-board", TutorialStep.UpgradeSlot),
        Of<CollectFirstThousand>("06-thousand", TutorialStep.UpgradeSlot),
        Of<ClickUpgradesButton>("07-shovel", TutorialStep.BuyFirstUpgrade),
        Of<BuyFirstAvailableUpgrade>("08-market", TutorialStep.BuyFirstUpgrade),
        Of<ClickCloud>("09-cloud", TutorialStep.ActivateCloud),
        Of<BanjoRainWatchAds>("10-rain", TutorialStep.ActivateCloud),
        Of<ClickBanjoMan>("11-banjo-man", TutorialStep.ActivateBanjo),
        new("tutorial-12-plots", TutorialSaves.At(TutorialStep.FirstCrop).WithSlot(4, new() { ["isEmpty"] = true }), game => game.Wait(1)),
        Of<ClickCropButton>("13-tractor", TutorialStep.FirstCrop),
        Of<StartCrop>("14-harvest", TutorialStep.FirstCrop),
        Of<ClickPuzzlesButton>("15-puzzles", TutorialStep.OpenPuzzles),
        Of<ClickBoxTabButton>("16-boxes", TutorialStep.OpenPuzzles),
        Of<ClickOpenBoxButton>("17-open-box", TutorialStep.OpenPuzzles),
    ];

    /// <summary>
    /// The lesson sets where play starts, and TStep where it stops. Three steps share FirstBlood,
    /// so Novice must play through the earlier ones to reach CollectGoldFromSlot.
    /// </summary>
    private static Shot Of<TStep>(string name, TutorialStep lesson) where TStep : TutorialStepBase =>
        new($"tutorial-{name}", TutorialSaves.At(lesson), game =>
        {
            new Novice(game).PlayUntil<TStep>();
            game.Wait(1.6);
        });
}
