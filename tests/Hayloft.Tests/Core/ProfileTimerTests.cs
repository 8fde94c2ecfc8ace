/*
 * Checks the profile's timed states: rain, likes, the banjo man, the wait for a harvest and the
 * delay of the rating prompt. The tests start a timer, move it with the profile's rewind methods
 * instead of waiting, and compare the time left with the configured duration. Two of them save and
 * relaunch to see which timers last.
 */
namespace Hayloft.Tests.Core;

public sealed class ProfileTimerTests : IDisposable
{
    private readonly Driver _game = Driver.Launch();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rain_and_likes_add_up_and_outlast_a_relaunch_while_the_banjo_man_does_neither()
    {
        for (var times = 0; times < 2; times++)
        {
            Profile.ActivateRain();
            Profile.ActivateLikes();
            Profile.ActivateBanjoOldman();
        }

        // Exact equality works because no game time passes between the calls. Two activations add
        // up for rain and likes, while the banjo man's second one leaves a single duration.
        Assert.Equal(2 * Config.rain.GetRainDuration(), Profile.GetRainTimeToEnd());
        Assert.Equal(2 * Config.likes.GetLikesDuration(), Profile.GetLikesTimeToEnd());
        Assert.Equal(Config.banjoOldman.GetBanjoOldmanDuration(), Profile.GetBanjoOldmanEndTime());

        // The argument makes the save finish before the relaunch, which would otherwise race with
        // it.
        UserData.Instance.DumpData(true);
        _game.Relaunch();

        Assert.Equal((true, true, false), (Profile.IsRainActive(), Profile.IsLikesActive(), Profile.IsBanjoOldmanActive()));
    }

    [Fact]
    public void Rain_falls_on_one_location_until_its_end_and_starts_afresh_after_it()
    {
        Profile.ActivateRain();
        var end = Profile.GetRainEndTime()!.Value;

        // The end itself is excluded: one tick before it rain still falls, at it no longer.
        // Location 1 stays dry, as the rain was started on location 0.
        Assert.True(Profile.IsRainActive(end.AddTicks(-1), 0));
        Assert.False(Profile.IsRainActive(end, 0));
        Assert.False(Profile.IsRainActive(end.AddTicks(-1), 1));

        Profile.RewindRainEndTime(TimeSpan.FromDays(7));
        Assert.Equal(TimeSpan.Zero, Profile.GetRainTimeToEnd());
        // After a rewind far past the end, the new rain counts from now. Counted from the old end,
        // it would already be over.
        Profile.ActivateRain();
        Assert.Equal(Config.rain.GetRainDuration(), Profile.GetRainTimeToEnd());
    }

    [Fact]
    public void The_harvest_wait_starts_once_and_can_be_rewound_even_when_skipped()
    {
        var minute = TimeSpan.FromMinutes(1);
        // Before the tutorial is completed this starts no wait, so the time left is zero.
        Profile.StartCropTimer();
        Assert.Equal(TimeSpan.Zero, Profile.GetTimeToUnclockCrop());

        Profile.TutorialState = TutorialStep.Completed;
        Profile.StartCropTimer();
        Profile.RewindCropStartTime(minute);
        // A second start must leave the running timer alone. If it started again, the minute just
        // rewound would be lost and the full delay would be left.
        Profile.StartCropTimer();
        Assert.Equal(Config.gameplayCrop.GetCropDelayTime() - minute, Profile.GetTimeToUnclockCrop());

        Profile.SkipCropUnlockTimer();
        Profile.RewindCropStartTime(TimeSpan.FromDays(7));
        Profile.Dump();
        _game.Relaunch();
        // The skip has been saved, so starting the timer after the relaunch doesn't bring the wait
        // back.
        Profile.StartCropTimer();
        Assert.Equal(TimeSpan.Zero, Profile.GetTimeToUnclockCrop());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rating_prompt_returns_once_after_its_three_occasions_unless_answered(bool rated)
    {
        // Without a cooldown, the three occasions and the rating alone decide whether the prompt
        // is due.
        Config.rateUs.showingCooldown = 0;
        Profile.MarkRateCondition(GameRateCondition.FirstCrop);
        Profile.MarkRateCondition(GameRateCondition.SeventhSlotFirstBuy);
        Assert.False(Profile.IsNeedRateUsToShow());

        Profile.MarkRateCondition(GameRateCondition.NinthSlotFirstBuy);
        Profile.GameIsRated = rated;

        // Asking uses the prompt up: the first call answers true for an unrated game and the next
        // one false, so the order of these assertions matters.
        Assert.Equal(!rated, Profile.IsNeedRateUsToShow());
        Assert.False(Profile.IsNeedRateUsToShow());
        Assert.Equal(!rated, Profile.StartRateUsShowingDelayTimer());
    }
}
