/*
 * Checks how FrameTimes sorts frames into counted ones, changes of scene and the slowest five, and
 * that LaunchFrames can read its report back. Frames of the first scene are left out, and the
 * frame that enters another scene is kept apart from the counts. Note feeds in frames with made-up
 * times, while Time goes through the real calls of Begin, Lap and End.
 */
namespace Hayloft.Tests.Engine;

public sealed class FrameTimesTests
{
    [Fact]
    public void Frames_are_counted_from_the_change_of_scene_on_which_is_told_apart_with_the_slowest_five()
    {
        var times = new FrameTimes();
        Note(times, 90, "Boot");
        Note(times, 40, "Main", "Welcome");
        // Of these eight, 20, 17 and 30 are over 16.7 ms and 16 is not, hence three.
        foreach (var (milliseconds, window) in new (double, string?)[] { (3, null), (20, "Market"), (9, null), (17, "Box"), (30, "Gems"), (12, null), (16, null), (11, null) })
        {
            Note(times, milliseconds, "Main", window);
        }

        Assert.Equal((8, 3), (times.Counted, times.OverBudget));
        Assert.Equal(40, times.SceneChange?.Milliseconds);
        // Slowest first, and without the 40 ms change of scene, which would otherwise lead.
        Assert.Equal([30.0, 20, 17, 16, 12], times.Worst.ToArray().Select(frame => frame.Milliseconds));
        Assert.Contains("Frames after the boot screen: 8, 3 over 16.7 ms. The change of scene: 40.0 ms in Main under Welcome (", times.Report);
        Assert.Contains("The worst: 30.0 ms in Main under Gems (events 0.0, step 0.0, draw 30.0, present 0.0; collector 1.5, compiler 0.0) at ", times.Report);
    }

    [Fact]
    public void The_bench_reads_back_what_the_game_logs()
    {
        var times = new FrameTimes();
        Note(times, 90, "Boot");
        Note(times, 40, "Main", "Welcome");
        Note(times, 12.5, "Main");
        Note(times, 20, "Main", "Market");

        // Going back to Boot and on to Main are changes of scene as well, so 12 and 55 join 40 and
        // the count stays at two.
        Note(times, 12, "Boot");
        Note(times, 55, "Main", "Failure");
        // The report is wrapped in a line shaped like the game's log, because that is what Read
        // takes.
        var read = LaunchFrames.Read(["12/30/2026 03:05:59 : {\"logType\":\"Log\",\"message\":\"" + times.Report + "\",\"stackTrace\":\"\"}"]);

        Assert.Equal((2, 1, 55.0), (read.Counted, read.OverBudget, read.SceneChange.Milliseconds));
        Assert.Equal([40, 12, 55], read.SceneChanges.Select(frame => frame.Milliseconds));
        Assert.Equal([20, 12.5], read.Worst.Select(frame => frame.Milliseconds));
        Assert.StartsWith("in Main under Market (events 0.0", read.Worst[0].Where, StringComparison.Ordinal);
        // The report carries the time to three decimals, so the original is rounded before
        // comparing.
        Assert.Equal(Math.Round(times.Worst[0].At, 3), read.Worst[0].At);
    }

    [Fact]
    public void A_launch_that_never_leaves_its_first_scene_counts_nothing()
    {
        var times = new FrameTimes();
        Note(times, 90, "Boot");
        Note(times, 50, "Boot");
        // With no change of scene, the sentences on it and on the worst frames are left out
        // entirely.
        Assert.Equal("Frames after the boot screen: 0, 0 over 16.7 ms.", times.Report);
    }

    [Fact]
    public void Timing_a_frame_allocates_nothing()
    {
        var times = new FrameTimes();
        // These two use up the first scene and the change of scene before measuring starts, so
        // that the loop's frames are exactly the ones counted.
        Time(times, "Boot", null);
        Time(times, "Main", "Market");
        const int Frames = 10_000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            Time(times, "Main", i % 2 == 0 ? "Market" : null);
        }

        // Less than a byte a frame, where the smallest object is 24: what the runtime itself allocates now and then on this
        // thread, as its compiler moves a hot method up a tier in a busy test run, is no frame's doing.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Frames - 1);
        Assert.Equal(Frames, times.Counted);
    }

    /// <summary>
    /// The whole time goes to drawing and a twentieth to the collector, so 30 ms reports draw 30.0
    /// and collector 1.5.
    /// </summary>
    private static void Note(FrameTimes times, double milliseconds, string scene, string? window = null) =>
        times.Note(new(0, 0, milliseconds, 0, milliseconds / 20, 0, scene, window));

    /// <summary>
    /// The laps follow a frame's order, between Begin and End.
    /// </summary>
    private static void Time(FrameTimes times, string scene, string? window)
    {
        times.Begin();
        times.Lap(FramePart.Events);
        times.Lap(FramePart.Step);
        times.Lap(FramePart.Draw);
        times.Lap(FramePart.Present);

        times.End(scene, window);
    }
}
