namespace Hayloft.Workbench;

/// <summary>One player's days with the game. They see the tutorial through in one sitting, and their first visit follows at once.</summary>
public sealed class Chronicle
{
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan[] VisitTimes = [TimeSpan.FromHours(9), TimeSpan.FromHours(14), TimeSpan.FromHours(20)];

    private readonly Driver _game;
    private readonly Dictionary<int, TimeSpan> _fivePlots = [];
    private TimeSpan _runStart;
    private TimeSpan _lastChanceToBuy;
    private int _harvests;
    private int _plots;
    private double _mostGold;

    private Chronicle(Driver game) => (_game, _runStart, _lastChanceToBuy) = (game, game.Machine.Uptime, game.Machine.Uptime);

    public int Seed => _game.Scenario.Seed;

    public TimeSpan Tutorial { get; private set; }

    /// <summary>The longest stretch of the tutorial in which no plot, level or offer could be paid for.</summary>
    public TimeSpan LongestWait { get; private set; }

    public List<Visit> Visits { get; } = [];

    public Visit WeekAgo => Visits.FindLast(visit => visit.Day <= Visits[^1].Day - 7) ?? Visits[0];

    private TimeSpan Now => _game.Machine.Uptime;

    public static Chronicle Play(int seed, int days)
    {
        using var game = Driver.Launch(new() { Seed = seed, Disk = new LoglessDisk() });
        game.FrameLength = TimeSpan.FromMilliseconds(100);
        var chronicle = new Chronicle(game);
        try
        {
            chronicle.Record(days);
            return chronicle;
        }
        catch (GameFailedException failure)
        {
            throw new GameFailedException($"Seed {seed}, visit {chronicle.Visits.Count + 1}: {failure}");
        }
    }

    /// <summary>How long a run took to reach five plots, time away included.</summary>
    public TimeSpan? FivePlots(int run) => _fivePlots.TryGetValue(run, out var time) ? time : null;

    public int? FirstDay(Predicate<Visit> isReached) => Visits.Find(isReached)?.Day;

    public double ShareOfLastWeek(int location) =>
        Visits.Where(visit => visit.Day > WeekAgo.Day).Average(visit => 100 * visit.Rates[location] / visit.Rates.Sum());

    private void Record(int days)
    {
        _game.FrameEnded += Watch;
        var start = Now;
        new Novice(_game).FinishTutorial();
        Tutorial = Now - start;

        // The same hands play the second run, so that its speed is the game's doing.
        var end = Now + VisitLength;
        new Novice(_game) { FarmsUnasked = true }.PlayUntil(() => FivePlots(run: 1) is not null);

        var firstMidnight = _game.Scenario.Start - _game.Scenario.Start.TimeOfDay;
        foreach (var (day, time) in Enumerable.Range(1, days).SelectMany(day => VisitTimes.Select(time => (day, time))))
        {
            if (Visits.Count > 0)
            {
                _game.FrameEnded -= Watch;
                _game.Relaunch(firstMidnight.AddDays(day - 1) + time - _game.Machine.Clock.GetUtcNow());
                _game.FrameEnded += Watch;
                end = Now + VisitLength;
            }

            _mostGold = 0;
            var player = new Regular(_game, end, () => Now - _runStart);
            player.Visit();
            Visits.Add(new(day, player.Purchases, _harvests, _mostGold));
        }
    }

    private void Watch()
    {
        var plots = _game.Farm.CountSlotsWithGoods();
        if (plots == 0 && _plots > 0)
        {
            (_harvests, _runStart) = (_harvests + 1, Now);
        }
        else if (plots >= 5)
        {
            _fivePlots.TryAdd(_harvests, Now - _runStart);
        }

        _plots = plots;
        _mostGold = Math.Max(_mostGold, Holdings.Gold);
        if (Tutorial == TimeSpan.Zero)
        {
            _lastChanceToBuy = Holdings.CanBuyAnything ? Now : _lastChanceToBuy;
            LongestWait = Now - _lastChanceToBuy > LongestWait ? Now - _lastChanceToBuy : LongestWait;
        }
    }

    // A month of collecting writes a million lines of log, which would be most of its time.
    private sealed class LoglessDisk : UnflushedDisk
    {
        public override void Append(string path, string text)
        {
        }
    }
}
