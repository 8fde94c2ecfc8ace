namespace Hayloft.Workbench;

/// <summary>Plays at random and looks for what must never happen. All of a run follows from its seed.</summary>
public sealed partial class Monkey
{
    private const int ActionsShown = 25;

    private static readonly (int Weight, string Name, Action<Monkey> Act)[] Repertoire =
    [
        (400, "tap", monkey => monkey.Tap(times: 1)),
        (60, "double tap", monkey => monkey.Tap(times: 2)),
        (15, "drum", monkey => monkey.Tap(times: monkey._dice.Next(3, 40))),
        (40, "two taps in a frame", monkey => monkey.TapTwoAtOnce()),
        (100, "tap anywhere", monkey => monkey.TapAnywhere()),
        (50, "swipe", monkey => monkey.Swipe()),
        (30, "hold", monkey => monkey.Hold()),
        (25, "wheel", monkey => monkey.TurnWheel()),
        (10, "keys", monkey => monkey.PressKeys()),
        (100, "sensible move", monkey => monkey.PlaySensibly()),
        (90, "wait", monkey => monkey.Wait()),
        (20, "rest", monkey => monkey.Rest()),
        (30, "time jump", monkey => monkey.JumpTime()),
        (15, "pause", monkey => monkey.Pause()),
        (8, "device clock", monkey => monkey.ShiftClock()),
        (10, "services", monkey => monkey.ChangeServices()),
        (3, "language", monkey => monkey.ChangeLanguage()),
        (3, "draw", monkey => monkey.Draw()),
        (2, "quit", monkey => monkey.Quit()),
        (2, "kill", monkey => monkey.Kill()),
        (1, "system restart", monkey => monkey.RestartSystem()),
    ];

    /// <summary>The index of each action, as often as its weight says.</summary>
    private static readonly int[] Lots = [.. Repertoire.SelectMany((action, index) => Enumerable.Repeat(index, action.Weight))];

    private readonly MonkeyReport _report = new();
    private readonly Random _dice;
    private readonly Driver _game;
    private readonly string _start;
    private SandboxCard? _card;
    private long _latestTicks;

    private Monkey(int seed)
    {
        _dice = new(seed);
        (_start, var scenario) = MonkeyStarts.Draw(_dice);
        _game = Driver.Launch(scenario.With(PrepareLaunch) with { BootsToFarm = false });
        _game.FrameEnded += () => _latestTicks = IsOnFarm ? Math.Max(_latestTicks, ServerTime.Instance.Now().Ticks) : _latestTicks;
    }

    private static bool IsOnFarm => SceneManager.Instance.ActiveScene == DownloadController.MainScene;

    /// <summary>Takes that many actions, then checks that the player can go on from where they ended.</summary>
    public static MonkeyReport Play(int seed, int actions, string? pictureFolder = null)
    {
        var monkey = new Monkey(seed);
        using var game = monkey._game;
        try
        {
            monkey.Run(actions);
        }
        catch (Exception failure)
        {
            var trail = monkey._report.Trail;
            monkey._report.Failure = $"Seed {seed} ({monkey._start}) failed in action {trail.Count}: "
                + $"{(failure is GameFailedException ? failure.Message : failure)}\n  {string.Join("\n  ", trail.TakeLast(ActionsShown))}";
            if (pictureFolder is not null)
            {
                game.SavePng(Path.Combine(pictureFolder, $"seed-{seed}.png"));
            }
        }

        return monkey._report;
    }

    private static void Count(Dictionary<string, int> tally, string name) => tally[name] = tally.GetValueOrDefault(name) + 1;

    private void Run(int actions)
    {
        _report.Trail.Add("start");
        WaitForFarm();
        foreach (var window in WindowsController.Instance.Children)
        {
            _report.Reached.TryAdd(window.GetType().Name, 0);
        }

        for (var i = 0; i < actions; i++)
        {
            var (_, name, act) = Repertoire[_dice.Pick(Lots)];
            Count(_report.Actions, name);
            _report.Trail.Add(name);
            act(this);

            // Mostly too short for an animation to end: faults live in the moments between two states.
            Pass(_dice.Pick(0, 0, 0.05, 0.1, 0.25, 0.4));
            WaitForFarm();
            Invariants.Check(_game);
            CountCard();
        }

        // Nothing grows while the clock is behind a time that the game has seen, so that setting it to and fro earns nothing.
        _report.Trail.Add("find the way out");
        _game.Jump(TimeSpan.FromTicks(Math.Max(0, _latestTicks - ServerTime.Instance.Now().Ticks)));
        new WayOut(_game).Find();
        Invariants.Check(_game);
        Invariants.CheckAtRest(_game);
    }

    private void PrepareLaunch()
    {
        WindowsController.OnWindowShow.Add(window => Count(_report.Reached, window.Name));
        SandboxStore.Instance.FailsToInitialize = _dice.OneIn(8);
        if (_dice.OneIn(3))
        {
            ChangeServices();
        }
    }

    /// <summary>Unlike the driver's wait, this ends with the farm's first frame, while its widgets are still coming in.</summary>
    private void WaitForFarm() => _game.WaitUntil(() => IsOnFarm);

    /// <summary>Lets seconds pass, in frames as uneven as those of a busy machine.</summary>
    private void Pass(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero;)
        {
            var frame = TimeSpan.FromMilliseconds(_dice.Pick(8, 17, 50, 100, 300));
            _game.Jump(frame);
            left -= frame;
        }
    }

    private void CountCard()
    {
        var card = _game.FrontCard;
        if (card is not null && card != _card)
        {
            Count(_report.Reached, card.GetType().Name);
        }

        _card = card;
    }

    /// <summary>Adds a detail to the trail's line for the running action.</summary>
    private T Note<T>(T detail)
    {
        if (_report.Trail.Count > 0)
        {
            _report.Trail[^1] += $" {detail}";
        }

        return detail;
    }
}
