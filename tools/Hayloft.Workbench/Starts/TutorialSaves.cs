/*
 * Maps a tutorial lesson to a scenario for starting at it: the switch picks progress, gold and
 * plantings, and the helper applies the first two on top of the post-tutorial save.
 */
namespace Hayloft.Workbench;

/// <summary>
/// Lessons without their own arm get Puzzles progress, zero gold and no added planting, so a new
/// lesson that needs resources needs an arm here.
/// </summary>
public static class TutorialSaves
{
    /// <summary>A player who is about to begin a lesson.</summary>
    public static Scenario At(TutorialStep lesson) => lesson switch
    {
        TutorialStep.FirstBlood => Saves.New,
        TutorialStep.UpgradeSlot => Player(lesson, ProgressStep.UpgradeMode, gold: 20).WithPlanted(1),
        TutorialStep.CollectFirstThousand => Player(lesson, ProgressStep.UpgradeMode, gold: 10).WithPlanted(1, level: 5),
        TutorialStep.BuyFirstUpgrade => Player(lesson, ProgressStep.UpgradeMarketRainLikes, gold: 1000).WithPlanted(2, level: 5),
        TutorialStep.ActivateCloud or TutorialStep.Collect10K =>
            Player(lesson, ProgressStep.ActivateCloud, gold: 40).WithPlanted(2, level: 5),
        TutorialStep.ActivateBanjo => Player(lesson, ProgressStep.BanjoManSeeds, gold: 10_000).WithPlanted(3, level: 5),
        TutorialStep.FirstCrop => Player(lesson, ProgressStep.BanjoManSeeds, gold: 5000).WithPlanted(5, level: 5),
        _ => Player(lesson, ProgressStep.Puzzles, gold: 0),
    };

    /// <summary>
    /// Steps are saved by enum member name, so renaming one changes the profile text. The firstCrop
    /// flag relies on TutorialStep's numeric order: FirstCrop itself gives false, and only higher
    /// values give true.
    /// </summary>
    private static Scenario Player(TutorialStep lesson, ProgressStep progress, int gold) => Saves.AfterTutorial
        .WithGold(gold)
        .WithSaved("profile", new()
        {
            ["tutorial"] = lesson.ToString(),
            ["progress"] = progress.ToString(),
            ["firstCrop"] = lesson > TutorialStep.FirstCrop,
        });
}
