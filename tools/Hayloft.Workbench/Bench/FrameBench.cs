using System.Diagnostics;

namespace Hayloft.Workbench;

/// <summary>What single frames cost.</summary>
internal static class FrameBench
{
    private const int Rounds = 3;

    public static IEnumerable<Figure> Measure(bool byCpuTime)
    {
        // The built game is compiled ahead of time, and this program is not: a first round does that, and is not counted.
        Round(byCpuTime);
        return Enumerable.Range(0, Rounds).SelectMany(_ => Round(byCpuTime))
            .GroupBy(figure => figure.Name)
            .Select(rounds => rounds.First() with { Measured = rounds.Select(figure => figure.Measured).Median() });
    }

    // One game at a time: a thread runs one launch.
    private static List<Figure> Round(bool byCpuTime) => [.. Drawn(byCpuTime), .. Saving(byCpuTime)];

    private static List<Figure> Drawn(bool byCpuTime)
    {
        using var drawn = new DrawnGame(byCpuTime);
        var idle = drawn.Record(game => game.Wait(10));
        var swiping = drawn.Record(Pastimes.Swipe);
        var opening = drawn.Record(Pastimes.OpenWindows);
        return
        [
            new("Idle frame", idle.Select(frame => frame.Milliseconds).Median(), 4, "ms"),
            new("Allocated per idle frame, on average", idle.Average(frame => frame.Bytes), 1024, "B"),
            Slowest("swiping", swiping),
            Slowest("opening and closing windows", opening),
            Slowest("scrolling", [.. Scroll(drawn, HudButtons.Market), .. Scroll(drawn, HudButtons.Puzzles)]),
        ];
    }

    // Elsewhere the disk is never flushed. Here each window's opening and closing writes a farm that a swipe made dirty,
    // and so do save points timed alone.
    private static List<Figure> Saving(bool byCpuTime)
    {
        using var drawn = new DrawnGame(Driver.Launch(Saves.Thriving with { Disk = new Disk(), SavesInBackground = true }), byCpuTime);
        drawn.Game.Wait(3);
        List<double> saves = [];
        var frames = drawn.Record(game =>
        {
            for (var round = 0; round < 4; round++)
            {
                game.SwipeFarm();
                game.TapHud(HudButtons.Market);
                game.Settle();
                Pastimes.CloseWindows(game);
            }

            for (var round = 0; round < 8; round++)
            {
                game.SwipeFarm();
                var start = Stopwatch.GetTimestamp();
                UserData.Instance.DumpData();
                saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                game.Settle();
            }
        });
        return
        [
            new("Frame that saves to a flushed disk, slowest", frames.Max(frame => frame.Milliseconds), 16.7, "ms"),
            new("  the save point itself, in that frame, slowest", saves.Max(), null, "ms"),
        ];
    }

    private static List<DrawnGame.FrameCost> Scroll(DrawnGame drawn, string button)
    {
        drawn.Game.TapHud(button);
        var frames = drawn.Record(Pastimes.Scroll);
        Pastimes.CloseWindows(drawn.Game);
        return frames;
    }

    private static Figure Slowest(string doing, List<DrawnGame.FrameCost> frames) =>
        new($"Frame while {doing}, 99th pct.", frames.Select(frame => frame.Milliseconds).Percentile(99), 16, "ms");
}
