/*
 * Tests that ServerTime counts on from a stored anchor by elapsed time and not by the device's
 * date. The machine behind the game can pass time with Advance, change the date alone with
 * ShiftClock, and restart with a chosen uptime. StartClock stands for a launch of the clock, so
 * each test calls it once for the anchor and usually again after the disturbance.
 */
namespace Hayloft.Tests.Core;

public sealed class ServerTimeTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void The_clock_runs_through_sleep_and_ignores_the_device_date()
    {
        using var game = Unbooted.Launch();
        var start = StartClock();
        Assert.Equal(Device.UtcNow, start);

        // The date jumps 24 hours while only 8 pass. The protected clock must show 8, and once
        // protection is off, the device's full 32.
        game.Machine.ShiftClock(24 * Hour);
        game.Machine.Advance(8 * Hour);
        ServerTime.Instance.Init();
        Assert.Equal(start + (8 * Hour), ServerTime.Instance.Now());

        GameConfig.Instance.IsTimeProtected = false;
        Assert.Equal(start + (32 * Hour), ServerTime.Instance.Now());
    }

    [Theory]
    [InlineData(24)]
    [InlineData(-24)]
    public void Setting_the_date_between_launches_moves_nothing(int hours)
    {
        using var game = Unbooted.Launch();
        var start = StartClock();
        game.Machine.Advance(Hour);
        game.Quit();
        game.Machine.Advance(2 * Hour);
        game.Machine.ShiftClock(hours * Hour);
        game.Start();
        // One hour before quitting and two while away make three; the shifted date adds nothing.
        Assert.Equal(start + (3 * Hour), StartClock());
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(2, true)]
    [InlineData(0.5, false)]
    public void After_a_restart_of_the_system_the_night_counts(double uptimeComparedToBefore, bool knowsBootIdentity)
    {
        using var game = Unbooted.Launch();
        var start = StartClock();
        // With a factor of 2 the uptime after the restart is higher than before, so uptime alone
        // cannot reveal the restart.
        var uptime = Device.Uptime * uptimeComparedToBefore;
        game.Quit();
        game.Machine.Advance(14 * Hour);
        game.Machine.Restart(uptime);
        game.Start();
        if (!knowsBootIdentity)
        {
            // Without the stored boot id a restart shows only by a lower uptime, so this is tried
            // with the factor 0.5 alone.
            StoredSettings.Remove(StoredSettingsKeys.LastBootId);
        }

        Assert.Equal(start + (14 * Hour), StartClock());
    }

    /// <summary>
    /// The two long numbers fit in 64 bits but lie far outside any usable time, and "soon" is no
    /// number at all.
    /// </summary>
    [Theory]
    [InlineData(StoredSettingsKeys.LastNow, "9000000000000000000")]
    [InlineData(StoredSettingsKeys.LastNow, "soon")]
    [InlineData(StoredSettingsKeys.LastUptime, "-9000000000000000000")]
    public void A_damaged_anchor_gives_way_to_the_device_time(string key, string value)
    {
        using var game = Unbooted.Launch();
        StartClock();
        game.Relaunch(away: Hour);
        StoredSettings.Set(key, value);
        Assert.Equal(Device.UtcNow, StartClock());
    }

    /// <summary>
    /// Init must come first, since it is what takes up the stored anchor.
    /// </summary>
    private static DateTime StartClock()
    {
        ServerTime.Instance.Init();
        return ServerTime.Instance.Now();
    }
}
