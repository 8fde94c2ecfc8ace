namespace Hayloft.Tests.UI;

public sealed class TutorialTests
{
    private static readonly Type[] StrayWindows =
    [
        typeof(InterstitialWindow), typeof(NoAdWindow), typeof(NotificationsWindow), typeof(RateUsWindow),
        typeof(MultiplyOnStartWindow), typeof(BanjoEndWindow), typeof(ChangeLanguageWindow),
    ];

    public static TheoryData<TutorialStep> StrictLessons { get; } =
    [
        TutorialStep.FirstBlood, TutorialStep.UpgradeSlot, TutorialStep.BuyFirstUpgrade, TutorialStep.ActivateCloud,
        TutorialStep.ActivateBanjo, TutorialStep.FirstCrop, TutorialStep.OpenPuzzles,
    ];

    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    [Fact]
    public void OnlyWhatTheHandPointsAtTakesInput()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.BuyFirstUpgrade));
        game.Wait(2);
        Assert.Equal([game.Hud.GetUpgradesButton()], Reachable<HUDButton>(game));
        Assert.Empty(Reachable<FarmSlotController>(game));

        game.Tap(game.Hud.GetUpgradesButton());
        game.Step(5);
        Assert.Empty(Reachable<Button>(game));

        game.Settle();
        Assert.Equal([game.Window<UpgradesWindow>().GetFirstActualItem()!.BuyButton], Reachable<UIButton>(game));
        Assert.Empty(Reachable<Tab>(game));
    }

    [Fact]
    public void TheSettingsStayOpenAtTheStartAndTheLabelFollowsTheLanguage()
    {
        using var game = Driver.Launch();
        game.TapHud(HudButtons.Settings);
        Assert.Null(game.TutorHand);

        game.Hud.HideTutorialLabel();
        game.Profile.ChangeGameLanguage(Loc.Languages[^1]);
        game.CloseWindow();

        Assert.Equal(Loc.Get("Tutorial/Step1"), game.TutorText);
        Assert.Equal(game.Slot(0).WorldPosition, game.TutorHand?.WorldPosition);
    }

    [Theory]
    [MemberData(nameof(StrictLessons))]
    public void AWindowThatNoStepAskedForCanBeClosedAtEveryStep(TutorialStep lesson)
    {
        foreach (var stray in StrayWindows)
        {
            using var game = Driver.Launch(WithoutVideo(TutorialSaves.At(lesson)));
            var interrupted = new HashSet<TutorialStepBase>();

            AssertIsTaught(game, lesson, () =>
            {
                // The banjo man cannot be playing during a harvest.
                if (Step is { } step && interrupted.Add(step) && !(step is Crop && stray == typeof(BanjoEndWindow)))
                {
                    WindowsController.Show(stray);
                }
            });
        }
    }

    [Theory]
    [MemberData(nameof(StrictLessons))]
    public void ALessonIsTaughtFromAnyGameMode(TutorialStep lesson)
    {
        foreach (var mode in (GameMode[])[GameMode.Upgrade, GameMode.Like])
        {
            using var game = Driver.Launch(WithoutVideo(TutorialSaves.At(lesson)));
            game.Farm.GameMode = mode;

            AssertIsTaught(game, lesson);
        }
    }

    [Fact]
    public void ALessonLetsTheBanjoManFinishHisTune()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.ActivateBanjo).WithPlanted(5));
        new Novice(game).PlayUntil<ClickCropButton>();
        game.Wait(5);

        Assert.Equal(GameMode.Banjo, game.Farm.GameMode);
        game.Tap(game.Slot(0));
        AssertIsTaught(game, TutorialStep.FirstCrop);
    }

    [Fact]
    public void TurningAnOfferDownEndsItsLesson()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.ActivateCloud));
        new Novice(game).PlayUntil<BanjoRainWatchAds>();

        game.CloseWindow();

        Assert.IsType<CollectGold>(Step);
        Assert.False(game.Profile.IsRainActive());
    }

    [Fact]
    public void TheGoalAndTheHintTakeTurns()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.CollectFirstThousand));
        var (goal, hint) = (Loc.Get("Tutorial/CollectGold", "1000"), Loc.Get("Tutorial/CollectGoldHint"));

        foreach (var (seconds, text) in new[] { (4, goal), (1, hint), (1, hint), (1, goal) })
        {
            game.Wait(seconds);
            Assert.Equal(text, game.TutorText);
        }
    }

    [Theory]
    [InlineData(TutorialStep.UpgradeSlot, "profile", """{"gold": {"value": "0"}}""")]
    [InlineData(TutorialStep.UpgradeSlot, "slots", """{"0": {"isEmpty": true}}""")]
    [InlineData(TutorialStep.BuyFirstUpgrade, "profile", """{"gold": {"value": "5"}}""")]
    [InlineData(TutorialStep.BuyFirstUpgrade, "profile", """{"progress": "Start"}""")]
    [InlineData(TutorialStep.OpenPuzzles, "profile", """{"progress": "Start"}""")]
    public void ALessonThatADamagedSaveMakesImpossibleIsDropped(TutorialStep lesson, string file, string damage)
    {
        using var game = Driver.Launch(TutorialSaves.At(lesson).WithSaved(file, JsonNode.Parse(damage)!.AsObject()));

        new Novice(game).PlayUntil(() => game.Profile.TutorialState > lesson);
    }

    [Fact]
    public void APlayerWithoutABoxIsNotHeldInThePuzzlesLesson()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.OpenPuzzles).WithBoxes(0));

        new Novice(game).FinishTutorial();
    }

    [Fact]
    public void GoodsOnAnotherLocationDoNotHoldUpTheHarvestLesson()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.FirstCrop).WithPlanted(1, location: 1));

        new Novice(game).FinishTutorial();
    }

    [Theory]
    [InlineData(-7, TutorialStep.FirstBlood)]
    [InlineData(int.MaxValue, TutorialStep.Completed)]
    public void ANumberThatIsNoLessonFindsItsWayBack(int stored, TutorialStep expected)
    {
        using var game = Driver.Launch();
        TutorialManager.Instance.Reset();
        game.Profile.TutorialState = (TutorialStep)stored;

        TutorialManager.Instance.StartTutorial();

        Assert.Equal(expected, game.Profile.TutorialState);
    }

    private static Scenario WithoutVideo(Scenario scenario) => scenario.With(() => SandboxAdNetwork.Instance.IsRewardedVideoAvailable = false);

    private static IEnumerable<T> Reachable<T>(Driver game) where T : Node => game.All<T>().Where(game.CanReach);

    /// <summary>The lesson must end by being done, not by being given up.</summary>
    private static void AssertIsTaught(Driver game, TutorialStep lesson, Action? beforeEachMove = null)
    {
        new Novice(game).PlayUntil(() =>
        {
            beforeEachMove?.Invoke();
            return game.Profile.TutorialState > lesson;
        });
        Assert.DoesNotContain(game.Console, line => line.Message.Contains("is dropped", StringComparison.Ordinal));
    }
}
