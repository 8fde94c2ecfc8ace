/*
 * Tests the farm as a whole in a launched game: moving between locations, announcing them,
 * welcoming the player back, gifts, flying effects and the cost of an idle frame. Time is driven
 * by the tests: Wait plays frames, while Jump moves the clock on without playing the time between.
 * Windows and puzzles are reached through static members, so a test that needs two games ends the
 * first before launching the second.
 */
using static Hayloft.Tests.Farm.FarmFixtures;

namespace Hayloft.Tests.Farm;

public sealed class FarmControllerTests
{
    [Fact]
    public void The_two_buttons_lead_round_the_locations_and_a_hasty_second_press_moves_once()
    {
        using var game = Driver.Launch(Plain);
        // Each step starts where the last one ended. The space button leads from 1 to 2, from 2 to
        // 0 and from 0 to 2; the other leads from 0 to 1 and from 2 to 0.
        foreach (var (spaceButton, destination) in new[] { (false, 1), (true, 2), (true, 0), (true, 2), (false, 0) })
        {
            game.Farm.ChangeLocation(spaceButton);
            game.Wait(0.2);
            // Pressed 0.2 seconds after the first, while the move is still under way, so it must
            // be ignored. If it counted, the farm would end up one location further.
            game.Farm.ChangeLocation(spaceButton);
            game.Wait(1.1);
            Assert.Equal(destination, game.Farm.CurrentLocation);
            // Only the slots of the location arrived at may be left in the scene.
            Assert.Equal(game.Farm.GetSlotList(destination), game.All<FarmSlotController>());
        }
    }

    [Fact]
    public void The_sixth_slot_or_the_first_winter_goods_announce_the_locations()
    {
        using var grown = Driver.Launch(
            Saves.AfterTutorial.WithPlanted(5).WithSaved("profile", new() { ["gold"] = Saves.Amount(3_000_000_000) }));
        Assert.False(WindowsController.IsAnyWindowOpened());
        // Slots count from 0, so index 5 is the sixth. The gold saved above pays for it.
        grown.Plant(5);
        Assert.True(WindowsController.IsShown<LocationsUnlockWindow>());
        grown.Kill();

        using var game = Driver.Launch(Saves.AfterTutorial);
        // The first item alone must not open the window; the second does.
        PuzzleManager.Instance.GetPuzzleItemById(1)!.UpgradePuzzle();
        Assert.False(WindowsController.IsAnyWindowOpened());
        PuzzleManager.Instance.GetPuzzleItemById(2)!.UpgradePuzzle();
        Assert.True(WindowsController.IsShown<LocationsUnlockWindow>());
    }

    /// <summary>
    /// The limit is exactly 60 minutes. The pro edition welcomes the player on resuming but not at
    /// a new launch.
    /// </summary>
    [Theory]
    [InlineData(Edition.Standard, 59, false, false)]
    [InlineData(Edition.Standard, 60, true, true)]
    [InlineData(Edition.Pro, 60, false, true)]
    public void An_hour_away_is_welcomed_back(Edition edition, int minutes, bool atStart, bool onResume)
    {
        using var game = Driver.Launch(Plain with { Edition = edition });
        game.Pause();
        game.Jump(TimeSpan.FromMinutes(minutes));
        game.Resume();
        Assert.Equal(onResume, WindowsController.IsShown<MultiplyOnStartWindow>());
        game.Relaunch(TimeSpan.FromMinutes(minutes));
        Assert.Equal(atStart, WindowsController.IsShown<MultiplyOnStartWindow>());
    }

    /// <summary>
    /// The two gifts add 5 and 16,000 to the 1000 held, which gives 17,005.
    /// </summary>
    [Fact]
    public void A_gold_gift_is_one_income_of_its_slot_or_the_base_income_of_the_configured_one()
    {
        using var game = Driver.Launch(Plain);
        game.Farm.AddGoldFromGift(0, new("1", "ann", "Ann"));
        game.Farm.AddGoldFromGift(8, new("2", "ann", "Ann"));
        Assert.Equal(1000 + 5 + 16_000, game.Profile.Gold.Value);
    }

    [Fact]
    public void Everything_that_flies_goes_back_to_its_pool()
    {
        using var game = Driver.Launch(Plain);
        var pool = game.Find<FXObjectPool>();
        for (var i = 0; i < 30; i++)
        {
            game.Farm.PlayGoldFX(Stage.Centre, isCollectCrop: false);
        }

        game.Farm.AddGemsFromBanjoMan();
        game.Farm.PlayCollectBoxFX(4);
        game.Farm.GetFreeClickDrop()!.Play();
        game.Farm.GetFreeUpgradeDrop()!.Jump(Stage.Centre, null);
        var seedsEnded = 0;
        game.Farm.PlaySeedsFX(game.Farm.SpawnSeed(Stage.Centre, 7), 7, () => seedsEnded++);
        // The pool has a child for each kind of object, whose own children are the pooled ones. An
        // active one is out on loan, so the sum before the wait is 42.
        int Lent() => pool.Children.Sum(kind => kind.Children.Count(pooled => pooled.Active));
        Assert.Equal(30 + 2 + 1 + 1 + 1 + 7, Lent());

        game.Wait(2);
        // Seven seeds fly but the callback must come once, for the whole group.
        Assert.Equal((0, 1), (Lent(), seedsEnded));
    }

    [Fact]
    public void The_idle_farm_allocates_nothing_per_frame()
    {
        using var game = Driver.Launch(Saves.Thriving.WithSlot(8, new() { ["hasAutoClick"] = true }).WithTimer("rainEndTime1", 60));
        game.Jump(TimeSpan.FromSeconds(601));
        game.Wait(1);

        // A count-down on the HUD formats its text once a second; every other frame must be free of garbage.
        var allocating = 0;
        for (var frame = 0; frame < 250; frame++)
        {
            // Counts frames that allocate, not bytes, and sees only this thread, on which Step is
            // called. The limit of 20 in 250 frames leaves room for the count-down texts.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(allocating, 0, 20);
    }
}
