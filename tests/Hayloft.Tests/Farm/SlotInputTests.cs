/*
 * Drives farm slots with simulated presses, taps, holds and moves, then checks gold, slot levels,
 * boards and windows. Every test launches its own game and works on that driver alone. Most switch
 * the farm's mode through Enter, which lets the game settle before the next input; the mode is set
 * directly only where a half-finished switch is the subject. Expected gold is built on the 1000
 * that these launches start with.
 */
using static Hayloft.Tests.Farm.FarmFixtures;

namespace Hayloft.Tests.Farm;

public sealed class SlotInputTests
{
    [Fact]
    public void A_swipe_collects_each_slot_that_it_crosses_and_a_resting_finger_only_once()
    {
        using var game = Driver.Launch(Plain.WithPlanted(3));
        game.Wait(6);
        game.SwipeFarm();
        // One income from each of the three planted slots: 1, 12 and 120, so 1133 in all.
        Assert.Equal(1000 + 1 + 12 + 120, game.Profile.Gold.Value);

        game.Wait(1);
        var (pointer, slot) = (game.Running.Pointer, game.Slot(0).WorldPosition);
        pointer.Press(slot);
        // The press collects slot 0 once, giving 1134. Resting there for 2.5 seconds and then
        // moving 30 units adds nothing, but at 70 units the same slot pays its 1 again; slot 1
        // would have paid 12.
        game.Wait(2.5);
        pointer.Move(slot + new Vector2(30, 0));
        game.Step();
        Assert.Equal(1134, game.Profile.Gold.Value);
        pointer.Move(slot + new Vector2(70, 0));
        game.Step();
        Assert.Equal(1135, game.Profile.Gold.Value);
    }

    [Fact]
    public void A_board_sells_a_level_for_a_tap_and_more_while_held_until_the_mode_or_the_gold_ends()
    {
        using var game = Driver.Launch(Plain);
        var slot = game.Slot(0);
        Enter(game, GameMode.Upgrade);
        game.Tap(slot.GetView().GetUpgradeBoard());
        game.Wait(1);
        Assert.Equal((6, 996), (slot.GetLevel(), game.Profile.Gold.Value));

        game.Running.Pointer.Press(slot.WorldPosition);
        game.Wait(0.68);
        // The mode ends while the finger is still down, and Enter lets time pass before the
        // release. A hold that outlived its mode would go on buying beyond level 12.
        Enter(game, GameMode.Normal);
        game.Running.Pointer.Release(slot.WorldPosition);
        Assert.Equal(12, slot.GetLevel());

        Enter(game, GameMode.Upgrade);
        game.Hold(slot, TimeSpan.FromSeconds(5));
        // The hold buys until the next level costs more than what is left, so the remainder lies
        // between 0 and one less than that price.
        Assert.InRange(game.Profile.Gold.Value, 0, slot.GetModel().UpgradePrice.Value - 1);
    }

    [Fact]
    public void Lifting_under_a_window_does_not_cost_the_next_tap()
    {
        using var game = Driver.Launch(Plain);
        game.Running.Pointer.Press(game.Slot(0).WorldPosition);
        game.Step();
        // The window opens between press and release, so the slot's release happens underneath it.
        WindowsController.Show<BuySlotWindowNew>();
        game.Running.Pointer.Release(game.Slot(0).WorldPosition);
        game.Wait(1);
        game.CloseWindow();
        game.Tap(game.Slot(0));
        Assert.Equal(1005, game.Profile.Gold.Value);
    }

    [Fact]
    public void The_third_harvest_tap_empties_a_slot_and_it_answers_at_once_when_planted_again()
    {
        using var game = Driver.Launch(Plain.WithPlanted(2));
        Enter(game, GameMode.CollectCrop);
        for (var taps = 0; taps < 4; taps++)
        {
            // Checked before each tap: the slot is still planted after 0, 1 and 2 taps and empty
            // after 3. The fourth tap lands on an empty slot.
            Assert.Equal(taps == 3, game.Slot(0).IsEmpty());
            game.Tap(game.Slot(0));
        }

        Enter(game, GameMode.Normal);
        game.Farm.PlaceGoods(0, 0, game.Slot(0).GetModel().GoodsData);
        game.Wait(1);
        game.Tap(game.Slot(0));
        Assert.Equal(1001, game.Profile.Gold.Value);
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    [InlineData(true, 0, false)]
    public void An_empty_slot_is_offered_only_when_unlocked_and_affordable(bool inWinter, int slot, bool isOffered)
    {
        using var game = Driver.Launch(Plain);
        if (inWinter)
        {
            game.Farm.ChangeLocation(spaceButton: false);
            game.Wait(1.1);
        }

        game.Tap(game.Slot(slot));
        Assert.Equal(isOffered, WindowsController.IsShown<BuySlotWindowNew>());
    }

    [Theory]
    [InlineData(Edition.Standard)]
    [InlineData(Edition.Pro)]
    [InlineData(Edition.FreePro)]
    public void Likes_are_kept_up_to_the_limit_and_raise_the_income(Edition edition)
    {
        using var game = Driver.Launch(Plain.WithSlot(MinuteSlot, []) with { Edition = edition });
        // Eight likes are reported, yet the income grows only by half. Slot 0 shows that likes
        // stay with the slot they were raised for.
        SocialInterface.OnLikeSuccess.Raise(MinuteSlot, [.. "abcdefgh".Select(id => $"{id}")]);
        Assert.Equal(3 * MinuteIncome / 2, game.Slot(MinuteSlot).GetIncome().Value);
        Assert.False(game.Slot(0).HasLikes);
    }

    [Fact]
    public void A_mode_that_is_left_before_its_boards_are_up_leaves_none_behind()
    {
        using var game = Driver.Launch(Plain);
        // Set without Enter, which would settle and let the boards come up. Three steps leave the
        // switch unfinished.
        game.Farm.GameMode = GameMode.Upgrade;
        game.Step(3);
        Enter(game, GameMode.Normal);
        game.Wait(1);
        Assert.Empty(game.All<SlotBoard>());
        Assert.Equal("5", game.Find<GoldBubble>().Label.Text);

        Enter(game, GameMode.Upgrade);
        Enter(game, GameMode.Like);
        // Going straight from one board mode to another must replace the boards, so exactly one is
        // left and it is a LikeBoard.
        Assert.IsType<LikeBoard>(Assert.Single(game.All<SlotBoard>()));
    }

    private static void Enter(Driver game, GameMode mode)
    {
        game.Farm.GameMode = mode;
        game.Settle();
    }
}
