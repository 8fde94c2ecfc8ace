/*
 * Checks the tutorial hand and its label: where the hand goes, what it leaves reachable and
 * readable, and when the second hand at the wheel appears. Some tests ask the HUD for the hand
 * directly; the one on readability lets a Novice play a lesson until the game shows the hand
 * itself. Positions are compared in world coordinates, as the hand and its target may hang on
 * different parents.
 */
using Hayloft.Tests.Content;

namespace Hayloft.Tests.UI;

public sealed class TutorialHandTests
{
    [Fact]
    public void The_hand_travels_to_a_button_and_a_tap_on_its_fingertip_goes_through()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var market = game.HudButton(HudButtons.Market).WorldPosition;

        game.Hud.ShowTutorHand(market, TutorialAnimations.FingerClick, null, TutorialAnimations.MoveToShovel);
        // At 0.3 seconds the hand is still on its way; the next wait brings it to 1.1, by when it
        // must have arrived and changed to the click animation.
        game.Wait(0.3);
        var hand = game.TutorHand!;
        Assert.True(hand.WorldPosition.X > Stage.Centre.X, "The way to the shovel bends to the right.");

        game.Wait(0.8);
        Assert.Equal((market, TutorialAnimations.FingerClick), (hand.WorldPosition, hand.Animation));
        // The tap lands where the hand itself is drawn, so the window opens only if the hand lets
        // touches through to the button.
        game.TapAt(hand.WorldPosition);
        Assert.True(WindowsController.IsShown<UpgradesWindow>());
    }

    [Fact]
    public void A_new_request_ends_the_move_and_takes_the_hand_off_its_parent()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // This first request hangs the hand on the banjo button and is interrupted 0.3 seconds
        // into its move.
        game.Hud.ShowTutorHand(Vector2.Zero, TutorialAnimations.FingerClick, game.Hud.GetBanjoButton(), TutorialAnimations.MoveToBanjoMan);
        game.Wait(0.3);

        game.Hud.ShowTutorHand(new(100, 600), TutorialAnimations.FingerSlash);
        // Hiding the former parent exposes a hand that still hangs on it, and the wait gives the
        // old move time to interfere if it has not been ended.
        game.Hud.SetOnMapButtonVisible(OnMapButton.Banjo, false);
        game.Wait(1);

        Assert.Equal((new Vector2(100, 600), TutorialAnimations.FingerSlash), (game.TutorHand!.WorldPosition, game.TutorHand.Animation));
    }

    [Fact]
    public void The_label_takes_no_touch_and_never_covers_what_the_hand_points_at()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Hud.ShowTutorialLabel("Lesson", withAnimation: true);
        Assert.True(game.CanReach(game.Slot(7)));

        // The sweep goes down the stage in steps of 20, so the label has to give way wherever the
        // hand meets it. It gets a single step to do so, and must keep a margin of 30 around the
        // point.
        for (var y = 100; y < Stage.Height; y += 20)
        {
            game.Hud.ShowTutorHand(new(360, y), TutorialAnimations.FingerClick);
            game.Step();
            Assert.False(game.Find<TutorialLabel>().WorldBounds.Inflate(30).Contains(game.TutorHand!.WorldPosition), $"at {y}");
        }
    }

    /// <summary>
    /// Pairs each language that has a text file with both lessons, so a new language is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string, bool> LanguagesAndLessons()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var language in Sources.Names("text", ".json"))
        {
            cases.Add(language, true);
            cases.Add(language, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndLessons))]
    public void The_hand_leaves_the_plant_button_and_the_price_on_the_sign_readable(string language, bool isPlanting)
    {
        var lesson = isPlanting ? TutorialStep.FirstBlood : TutorialStep.UpgradeSlot;
        using var game = Driver.Launch(TutorialSaves.At(lesson).WithLanguage(language));
        var novice = new Novice(game);
        if (isPlanting)
        {
            novice.PlayUntil<PlantGoods>();
        }
        else
        {
            novice.PlayUntil<UpgradeSlot>();
        }

        game.WaitUntil(() => game.Hud.IsHandVisible());
        // The bounds are measured a second after the hand appears, so that they are not taken in
        // passing while it moves in.
        game.Wait(1);
        var target = isPlanting ? game.Window<BuySlotWindowNew>().GetBuyButton() : game.Slot(0).GetView().GetUpgradeBoard();
        var text = isPlanting ? ((UIButton)target).Label : game.Find<Label>(game.Find<PriceTag>(target));
        var hand = game.Find<Skeleton>(game.TutorHand);

        // The art and the text each have bounds in their own space; both are brought into world
        // space before they are compared.
        var covered = hand.Art!.Bounds.Transform(hand.WorldMatrix);
        Assert.False(covered.Overlaps(text.TextBounds.Transform(text.WorldMatrix)), $"The hand covers \"{text.Text}\".");

        // It still points at the button: a tap where it points goes through.
        game.TapAt(hand.WorldPosition);
        game.Settle();
        // The proof is the effect of the tap: goods in the slot for planting, level 2 for the
        // upgrade.
        Assert.True(isPlanting ? !game.Slot(0).IsEmpty() : game.Slot(0).GetLevel() == 2);
    }

    [Fact]
    public void A_second_hand_points_at_the_wheel_until_it_has_been_opened()
    {
        using var game = Driver.Launch(Saves.Thriving);
        Assert.Single(game.All<TutorialFinger>(game.Hud));

        game.Hud.ShowTutorHand(Stage.Centre, TutorialAnimations.FingerClick);
        // The finger at the wheel gives way while the tutorial hand is shown and returns when that
        // is hidden. Once the wheel has been opened it stays away, even after the window is
        // closed.
        Assert.Empty(game.All<TutorialFinger>(game.Hud));
        game.Hud.HideTutorHand();
        Assert.Single(game.All<TutorialFinger>(game.Hud));

        game.TapHud(HudButtons.Wheel);
        game.CloseWindow();
        Assert.Empty(game.All<TutorialFinger>(game.Hud));
    }
}
