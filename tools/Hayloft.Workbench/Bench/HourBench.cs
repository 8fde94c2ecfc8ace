namespace Hayloft.Workbench;

/// <summary>Whether memory grows over an hour of play, on the fast clock.</summary>
internal static class HourBench
{
    private const double Megabyte = 1 << 20;

    // Caches fill and the allocator settles at first; what counts is what comes on top of that.
    private static readonly TimeSpan WarmUp = TimeSpan.FromMinutes(10);

    public static IEnumerable<Figure> Measure()
    {
        using var drawn = new DrawnGame { DrawsEvery = 20 };
        Play(drawn, WarmUp);
        var before = Held();
        Play(drawn, TimeSpan.FromHours(1));
        var after = Held();

        // The targets are no more than what the figures waver by between two readings.
        return
        [
            new("Growth of live objects over an hour of play", after.Live - before.Live, 1, "MB"),
            new("Growth of resident memory over that hour", after.Resident - before.Resident, 8, "MB"),
        ];
    }

    private static void Play(DrawnGame drawn, TimeSpan time)
    {
        for (var end = drawn.Game.Machine.Uptime + time; drawn.Game.Machine.Uptime < end;)
        {
            drawn.Record(game =>
            {
                Pastimes.CloseWindows(game);
                Pastimes.Swipe(game);
                Pastimes.CloseWindows(game);
                Pastimes.OpenWindows(game);
                game.Wait(10);
                game.Console.Clear();
            });
        }
    }

    private static (double Live, double Resident) Held()
    {
        var live = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (live / Megabyte, Environment.WorkingSet / Megabyte);
    }
}
