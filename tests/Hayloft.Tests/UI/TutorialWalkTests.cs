/*
 * Plays the tutorial from a new profile to its end and records each place it passes through:
 * lesson, step and number of waiting steps. The theory runs with and without video, and with or
 * without a relaunch at each new place. At the end the record is boiled down to one line per
 * lesson and compared with the expected list, so a missing, extra or misplaced step fails.
 */
namespace Hayloft.Tests.UI;

/// <summary>The whole tutorial, from a new profile. Each edition is a class of its own so that they run side by side.</summary>
public abstract class TutorialWalkTests(Edition edition)
{
    /// <summary>
    /// Lessons and their steps in the order of teaching, written exactly as the test formats its
    /// record. A change to a step's class name or order has to be made here too.
    /// </summary>
    private static readonly string[] EveryStep =
    [
        "FirstBlood: ClickFarmSlot PlantGoods CollectGoldFromSlot",
        "UpgradeSlot: ClickUpgradeSlotsButton UpgradeSlot",
        "CollectFirstThousand: CollectFirstThousand",
        "BuyFirstUpgrade: ClickUpgradesButton BuyFirstAvailableUpgrade",
        "ActivateCloud: ClickCloud BanjoRainWatchAds",
        "Collect10K: CollectGold",
        "ActivateBanjo: ClickBanjoMan BanjoRainWatchAds",
        "FirstCrop: UnlockCrop ClickCropButton StartCrop Crop",
        "OpenPuzzles: ClickPuzzlesButton ClickBoxTabButton ClickOpenBoxButton",
    ];

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_hand_and_the_label_lead_through_every_step(bool hasVideo, bool relaunchesAtEveryStep)
    {
        var scenario = Saves.New with { Edition = edition };
        using var game = Driver.Launch(scenario.With(() => SandboxAdNetwork.Instance.IsRewardedVideoAvailable = hasVideo));
        var met = new List<(TutorialStep Lesson, string? Step, int Waiting)>();

        new Novice(game).PlayUntil(() =>
        {
            // A relaunch can land on another place than the one just recorded, so the place is
            // read again until it is a known one. As known places are not relaunched from, the
            // loop ends.
            while (!met.Contains(Place()))
            {
                Assert.False(game.HasDroppedALesson);
                met.Add(Place());
                if (relaunchesAtEveryStep)
                {
                    game.Relaunch();
                }
            }

            return game.Profile.TutorialState == TutorialStep.Completed;
        });

        // Gaps between lessons and steps that only open a window are left out. Grouping keeps the
        // order of first appearance, and Distinct folds a step that was met with different waiting
        // counts.
        var taught = met.Where(place => place.Step is not (null or nameof(OpenWindow))).GroupBy(place => place.Lesson, place => place.Step);
        Assert.Equal(EveryStep, taught.Select(lesson => $"{lesson.Key}: {string.Join(' ', lesson.Distinct())}"));
        game.Settle();
        Assert.Equal((null, null), (game.TutorHand, game.TutorText));
        game.TapHud(HudButtons.Puzzles);

        // Between lessons there is no step, and that is a place to quit at too.
        (TutorialStep, string?, int) Place() =>
            (game.Profile.TutorialState, TutorialManager.Instance.ActiveStep?.GetType().Name, TutorialManager.Instance.GetStepsCount());
    }

    /// <summary>
    /// The base class is abstract, so its theory runs through nested classes like this one, four
    /// cases for each edition.
    /// </summary>
    public sealed class Standard() : TutorialWalkTests(Edition.Standard);

    public sealed class Pro() : TutorialWalkTests(Edition.Pro);

    public sealed class FreePro() : TutorialWalkTests(Edition.FreePro);
}
