/*
 * Checks single lessons of the tutorial under trouble: stray windows, odd game modes, damaged
 * saves and a lack of gold. Most tests launch a save set at one lesson and let a Novice play until
 * a step or a condition is reached. What they then read is the active step, the lesson stored in
 * the profile and whether a lesson was dropped. That last flag tells a lesson that was done from
 * one that was given up, since both move the profile on.
 */
namespace Hayloft.Tests.UI;

public sealed class TutorialTests
{
    /// <summary>
    /// Windows that can turn up by themselves during a lesson. A type added here is tried against
    /// each of the strict lessons.
    /// </summary>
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

    /// <summary>
    /// Null between lessons, so callers have to allow for that.
    /// </summary>
    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    [Fact]
    public void A_lesson_that_cannot_be_paid_for_is_dropped_although_its_hand_keeps_opening_a_window()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.BuyFirstUpgrade).WithGold(10).WithFreeUpgradeDue());

        // ClickCloud belongs to the lesson after this one, so reaching it shows that the
        // unaffordable lesson let go and did not keep the novice in a loop.
        new Novice(game).PlayUntil<ClickCloud>();

        Assert.Equal(TutorialStep.ActivateCloud, game.Profile.TutorialState);
    }

    [Fact]
    public void A_tune_ends_even_after_a_lesson_has_set_the_progress_back()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.Collect10K));

        // The tune starts here while the profile is still at Collect10K, a lesson before the one
        // that teaches the banjo man. The end of the tune, the count-up and the closing of its
        // window must come in this order before the mode can be normal again.
        game.Profile.ActivateBanjoOldman();
        game.SkipToEndOfTune();
        game.WaitForCountUp();
        game.CloseWindow();

        Assert.Equal(GameMode.Normal, game.Farm.GameMode);
    }

    [Fact]
    public void Only_what_the_hand_points_at_takes_input()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.BuyFirstUpgrade));
        game.Wait(2);
        Assert.Equal([game.Hud.GetUpgradesButton()], Reachable<HUDButton>(game));
        Assert.Empty(Reachable<FarmSlotController>(game));

        game.Tap(game.Hud.GetUpgradesButton());
        // Five steps after the tap the window is still coming in, and in that time no button may
        // take input, neither the old target nor the new one.
        game.Step(5);
        Assert.Empty(Reachable<Button>(game));

        game.Settle();
        // Once all has settled, the one button left is that of the first item that can be bought,
        // and the tabs stay blocked.
        Assert.Equal([game.Window<UpgradesWindow>().GetFirstActualItem()!.BuyButton], Reachable<UIButton>(game));
        Assert.Empty(Reachable<Tab>(game));
    }

    [Fact]
    public void The_settings_stay_open_at_the_start_and_the_label_follows_the_language()
    {
        using var game = Driver.Launch();
        game.TapHud(HudButtons.Settings);
        Assert.Null(game.TutorHand);

        // The label is hidden and the language changed while the window is open, so closing it has
        // to bring the label back in the new language and not with a text kept from before.
        game.Hud.HideTutorialLabel();
        game.Profile.ChangeGameLanguage(Loc.Languages[^1]);
        game.CloseWindow();

        Assert.Equal(Loc.Get("Tutorial/Step1"), game.TutorText);
        Assert.Equal(game.Slot(0).WorldPosition, game.TutorHand?.WorldPosition);
    }

    [Theory]
    [MemberData(nameof(StrictLessons))]
    public void A_window_that_no_step_asked_for_can_be_closed_at_every_step(TutorialStep lesson)
    {
        foreach (var stray in StrayWindows)
        {
            // Each stray window gets a game of its own, so that what one leaves behind cannot help
            // or hinder the next.
            using var game = Driver.Launch(WithoutVideo(TutorialSaves.At(lesson)));
            // Remembers the steps already disturbed. The hook runs before each move, and without
            // this set the window would come back each time and the lesson could never end.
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
    public void A_lesson_is_taught_from_any_game_mode(TutorialStep lesson)
    {
        foreach (var mode in (GameMode[])[GameMode.Upgrade, GameMode.Like])
        {
            using var game = Driver.Launch(WithoutVideo(TutorialSaves.At(lesson)));
            // The mode is set after the launch, when the lesson is already waiting, so the lesson
            // itself has to cope with it.
            game.Farm.GameMode = mode;

            AssertIsTaught(game, lesson);
        }
    }

    [Fact]
    public void A_lesson_lets_the_banjo_man_finish_his_tune()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.ActivateBanjo).WithPlanted(5));
        new Novice(game).PlayUntil<ClickCropButton>();
        game.Wait(5);

        // Five seconds into the wait the tune still runs although the harvest lesson has reached
        // its button. The lesson must then still be finished without being dropped.
        Assert.Equal(GameMode.Banjo, game.Farm.GameMode);
        game.Tap(game.Slot(0));
        AssertIsTaught(game, TutorialStep.FirstCrop);
    }

    [Fact]
    public void The_splash_takes_input_though_the_next_lesson_has_begun()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.FirstCrop));
        new Novice(game).PlayUntil(WindowsController.IsShown<FinishCollectCropWindow>);
        game.Settle();
        var splash = game.TakeSeeds();
        game.Wait(10);
        Assert.IsType<ClickPuzzlesButton>(Step);
        // The next lesson is already active behind the splash, but its hand and label must hold
        // back, or they would block the button that closes it.
        Assert.Equal((null, null), (game.TutorHand, game.TutorText));

        game.Tap(splash.OkButton);

        AssertIsTaught(game, TutorialStep.OpenPuzzles);
    }

    [Fact]
    public void Turning_an_offer_down_ends_its_lesson()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.ActivateCloud));
        new Novice(game).PlayUntil<BanjoRainWatchAds>();

        game.CloseWindow();

        // CollectGold is the step of the following lesson. With no rain active, the offer was
        // really declined and not taken on the way.
        Assert.IsType<CollectGold>(Step);
        Assert.False(game.Profile.IsRainActive());
    }

    [Fact]
    public void The_goal_and_the_hint_take_turns()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.CollectFirstThousand));
        var (goal, hint) = (Loc.Get("Tutorial/CollectGold", "1000"), Loc.Get("Tutorial/CollectGoldHint"));

        // The waits add up: the text is read at 4, 5, 6 and 7 seconds, so the hint must have come
        // by 5, still be there at 6 and be gone by 7.
        foreach (var (seconds, text) in new[] { (4, goal), (1, hint), (1, hint), (1, goal) })
        {
            game.Wait(seconds);
            Assert.Equal(text, game.TutorText);
        }
    }

    /// <summary>
    /// Each case lays a piece of JSON over one saved file and so takes away what the lesson needs,
    /// such as the gold, the planted slot, the progress or the boxes.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.UpgradeSlot, "profile", """{"gold": {"value": "0"}}""")]
    [InlineData(TutorialStep.UpgradeSlot, "slots", """{"0": {"isEmpty": true}}""")]
    [InlineData(TutorialStep.BuyFirstUpgrade, "profile", """{"gold": {"value": "5"}}""")]
    [InlineData(TutorialStep.BuyFirstUpgrade, "profile", """{"progress": "Start"}""")]
    [InlineData(TutorialStep.OpenPuzzles, "profile", """{"progress": "Start"}""")]
    [InlineData(TutorialStep.OpenPuzzles, "puzzles", """{"commonBoxCount": 0, "workingCrossPromoPresent": true}""")]
    public void A_lesson_that_a_damaged_save_makes_impossible_is_dropped(TutorialStep lesson, string file, string damage)
    {
        using var game = Driver.Launch(TutorialSaves.At(lesson).WithSaved(file, JsonNode.Parse(damage)!.AsObject()));

        // The comparison relies on the lessons being declared in the order in which they are
        // taught.
        new Novice(game).PlayUntil(() => game.Profile.TutorialState > lesson);

        Assert.True(game.HasDroppedALesson);
    }

    [Fact]
    public void A_banjo_man_who_has_not_arrived_is_not_taught()
    {
        // The lesson says that the banjo man is due while the progress is set back to the step
        // before him. The later WithSaved has to win over what At has stored.
        var early = TutorialSaves.At(TutorialStep.ActivateBanjo).WithGold(5).WithSaved("profile", new() { ["progress"] = "ActivateCloud" });
        using var game = Driver.Launch(early);

        new Novice(game).PlayUntil<UnlockCrop>();
        // A minute is left for a tune to begin late; the mode must still be normal after it.
        game.Wait(60);

        Assert.Equal(GameMode.Normal, game.Farm.GameMode);
    }

    [Fact]
    public void Goods_on_another_location_do_not_hold_up_the_harvest_lesson()
    {
        using var game = Driver.Launch(TutorialSaves.At(TutorialStep.FirstCrop).WithPlanted(1, location: 1));

        new Novice(game).FinishTutorial();

        // The goods lie on location 1, so the count for the current farm is 0 while the first crop
        // still counts as collected.
        Assert.Equal((true, 0), (game.Profile.FirstCropCollected, game.Farm.CountSlotsWithGoods()));
    }

    [Theory]
    [InlineData(-7, TutorialStep.FirstBlood)]
    [InlineData(int.MaxValue, TutorialStep.Completed)]
    public void A_number_that_is_no_lesson_finds_its_way_back(int stored, TutorialStep expected)
    {
        using var game = Driver.Launch();
        // The launch has already dealt with the tutorial, so it is reset before the bad number
        // goes in and StartTutorial meets it as a stored value. Numbers off either end go to the
        // nearest one: -7 to the first lesson, int.MaxValue to Completed.
        TutorialManager.Instance.Reset();
        game.Profile.TutorialState = (TutorialStep)stored;

        TutorialManager.Instance.StartTutorial();

        Assert.Equal(expected, game.Profile.TutorialState);
    }

    /// <summary>
    /// The switch is handed over as an action because the scenario is put together before the game
    /// is launched.
    /// </summary>
    private static Scenario WithoutVideo(Scenario scenario) =>
        scenario.With(() => SandboxAdNetwork.Instance.IsRewardedVideoAvailable = false);

    /// <summary>
    /// Evaluated lazily: reachability is tested when the assertion runs through the result, not
    /// when this is called.
    /// </summary>
    private static IEnumerable<T> Reachable<T>(Driver game) where T : Node => game.All<T>().Where(game.CanReach);

    /// <summary>The lesson must end by being done, not by being given up.</summary>
    private static void AssertIsTaught(Driver game, TutorialStep lesson, Action? beforeEachMove = null)
    {
        // The hook sits in the stop condition, so it runs before the condition is read, each time
        // the novice asks whether to go on.
        new Novice(game).PlayUntil(() =>
        {
            beforeEachMove?.Invoke();
            return game.Profile.TutorialState > lesson;
        });
        Assert.False(game.HasDroppedALesson);
    }
}
