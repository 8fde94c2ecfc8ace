namespace Hayloft.Workbench;

/// <summary>
/// The frames a player gets: the built game, started afresh for each launch in a real window, played with the touches
/// that a game without a window was played with, and timed by the game itself.
/// </summary>
internal static class SessionBench
{
    private const int Launches = 3;
    private const double SceneChangeTarget = 50;
    private static readonly TimeSpan Away = TimeSpan.FromHours(8);

    private static readonly string[] FirstWindows =
        [HudButtons.Market, HudButtons.Puzzles, HudButtons.Quests, HudButtons.Calendar, HudButtons.Harvest,
            HudButtons.Settings, HudButtons.SeedsPlus, HudButtons.GemsPlus];

    // In the order they are played; each starts and ends on the bare farm.
    private static readonly (string Doing, Action<Driver, Rehearsal> Play)[] Scenes =
    [
        ("the welcome back counts up", (game, _) => CountUp(game)),
        ("opening each window the first time", (game, rehearsal) => Array.ForEach(FirstWindows, button => OpenFirstTime(game, rehearsal, button))),
        ("the wheel pops in, spins and fades", SpinWheel),
        ("a box opens", OpenBox),
        ("changing location", (game, _) => Array.ForEach([HudButtons.Space, HudButtons.Space, HudButtons.Season, HudButtons.Season], game.Travel)),
        ("harvesting, with its splash", (game, _) => game.Harvest()),
        ("changing language", ChangeLanguage),
        ("resizing the window", Resize),
    ];

    /// <summary>
    /// Measures the session on these cores at 720x1280, on the last two of them, and at 1920x1080; at one size only, if given.
    /// Without cores, on every core, unpinned.
    /// </summary>
    public static IEnumerable<Figure> Measure(string program, int? displayNumber, IReadOnlyList<int>? cores, (int Width, int Height)? size)
    {
        // Planted as the farm was left, so that the slots have gold waiting for the welcome back to double.
        var scenario = (Saves.Thriving with { Start = DateTimeOffset.UtcNow - Away }).WithPlanted(9, level: 12).WithBoxes(common: 2);
        var cues = Rehearse(scenario);
        var all = cores ?? [.. Enumerable.Range(0, Environment.ProcessorCount)];
        (IReadOnlyList<int> Cores, (int, int) Size)[] seats = size is { } only
            ? [(all, only)]
            : [(all, (720, 1280)), (all.TakeLast(2).ToList(), (720, 1280)), (all, (1920, 1080))];
        return seats.SelectMany(seat => Measure(program, displayNumber, cues, scenario, cores is null && seat.Cores.Count == all.Count ? null : seat.Cores, seat.Size));
    }

    private static List<Figure> Measure(
        string program, int? displayNumber, Rehearsed cues, Scenario scenario, IReadOnlyList<int>? cores, (int Width, int Height) size)
    {
        var seat = $"{(cores is null ? "every core" : $"{cores.Count} cores ({string.Join(',', cores)})")}, {size.Width}x{size.Height}";
        using var display = new VirtualDisplay(displayNumber, cores is null ? null : string.Join(',', cores), size);
        var launches = Enumerable.Range(0, Launches).Select(_ => Play(program, display, scenario, cues)).ToList();
        var worst = launches.SelectMany(launch => launch.Worst).OrderByDescending(frame => frame.Milliseconds).ToList();
        return
        [
            new($"On {seat}: the frame that builds the farm, the worst of {Launches} launches", launches.Max(launch => launch.Frames.SceneChange.Milliseconds), SceneChangeTarget, "ms"),
            new("  the worst frame after it, of all launches", worst.FirstOrDefault().Milliseconds, FrameTimes.Budget, "ms"),
            new($"  frames over {FrameTimes.Budget:0.0} ms, of {launches.Sum(launch => launch.Frames.Counted)} after the boot screen", launches.Sum(launch => launch.Frames.OverBudget), 0, ""),
            .. worst.Take(5).Select(frame => new Figure($"    {frame.Where}", frame.Milliseconds, null, "ms")),
            .. launches.Select(launch => new Figure($"    the farm built in: {launch.Frames.SceneChange.Where}", launch.Frames.SceneChange.Milliseconds, null, "ms")),
        ];
    }

    private static Launched Play(string program, VirtualDisplay display, Scenario scenario, Rehearsed rehearsed)
    {
        using var game = new RealGame(program, display, scenario);
        game.Focus();
        List<(double From, string Doing)> moments = [];
        foreach (var (doing, cues) in rehearsed.Scenes)
        {
            moments.Add((game.SinceFarm, doing));
            game.Play(cues);
            CloseWindows(game, rehearsed.Dismissals, doing);
        }

        var frames = LaunchFrames.Read(game.Quit());
        return new(frames, [.. frames.Worst.Select(frame => frame with { Where = $"{MomentAt(moments, frame.At)}: {frame.Where}" })]);
    }

    // The scene being played when a frame was drawn, by the time from the farm's first frame that the game logged with it.
    private static string MomentAt(List<(double From, string Doing)> moments, double at) =>
        moments.LastOrDefault(moment => moment.From <= at, (0, "the farm's first seconds")).Doing;

    private sealed record Launched(LaunchFrames Frames, List<LoggedFrame> Worst);

    // A wheel or a box may give the real game another prize than the rehearsal's, with a window of its own to close.
    private static void CloseWindows(RealGame game, IReadOnlyDictionary<string, Vector2> dismissals, string doing)
    {
        for (var tries = 0; game.OpenWindows() is [.., var top]; tries++)
        {
            if (tries == 20 || !dismissals.TryGetValue(top, out var point))
            {
                throw new GameFailedException($"After {doing}, the real game has {top} open, and no touch is known that closes it.");
            }

            game.Touch([point], seconds: 0.5);
        }
    }

    // The touches of the session, played in a game without a window, on the saves that the real game starts from.
    private static Rehearsed Rehearse(Scenario scenario)
    {
        using var game = Driver.Launch(scenario);
        game.Scenario = game.Scenario with { BootsToFarm = false };
        game.Relaunch(Away);
        game.WaitUntil(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene);
        var rehearsal = new Rehearsal(game);
        List<(string, List<Cue>)> scenes = [.. Scenes.Select(scene => (scene.Doing, rehearsal.Record(() => scene.Play(game, rehearsal))))];
        LearnDismissals(game, rehearsal);
        return new(scenes, rehearsal.Dismissals);
    }

    // Where the cross or the OK button of every other window lies, for a prize that the rehearsal was not given.
    private static void LearnDismissals(Driver game, Rehearsal rehearsal)
    {
        var windows = typeof(BaseWindow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseWindow)) && !type.IsAbstract);
        foreach (var type in windows.Where(type => !rehearsal.Dismissals.ContainsKey(type.Name)))
        {
            try
            {
                WindowsController.Show(type);
                game.Settle();
                if (WindowsController.TopWindow is { } window && window.GetType() == type
                    && (window.CloseButton ?? game.All<UIButton>(window).FirstOrDefault(button => button.Text == Loc.Get("ButtonOk"))) is { } button
                    && game.CanReach(button))
                {
                    rehearsal.Dismissals[type.Name] = button.WorldPosition;
                }
            }
            catch (GameFailedException)
            {
                // A window that cannot be shown without what leads to it is not one a prize opens.
            }

            while (WindowsController.TopWindow is { } open)
            {
                open.HideWindow();
                game.Settle();
            }
        }
    }

    private sealed record Rehearsed(List<(string Doing, List<Cue> Cues)> Scenes, IReadOnlyDictionary<string, Vector2> Dismissals);

    private static void CountUp(Driver game)
    {
        game.Settle();
        game.Tap(game.Button("MultiplyOnStartButton"));
        game.WatchVideo();
        game.WaitForCountUp();
        game.TapAndSettle(game.Button("ButtonOk"));
    }

    private static void OpenFirstTime(Driver game, Rehearsal rehearsal, string button)
    {
        if (game.HasHudButton(button))
        {
            game.TapHud(button);
            game.DismissInterstitials();
            game.Settle();
            CloseByTouch(game, rehearsal);
        }
    }

    private static void SpinWheel(Driver game, Rehearsal rehearsal)
    {
        game.OpenWheel();
        game.Spin();
        game.Settle();
        CloseByTouch(game, rehearsal);
    }

    private static void OpenBox(Driver game, Rehearsal rehearsal)
    {
        game.OpenBoxesTab();
        game.OpenNextBox();
        CloseByTouch(game, rehearsal);
    }

    private static void ChangeLanguage(Driver game, Rehearsal rehearsal)
    {
        game.OpenSettings();
        foreach (var language in new[] { "German", "English" })
        {
            game.TapAndSettle(game.Button("ButtonLanguage"));
            game.TapAndSettle(game.Named(language));
        }

        CloseByTouch(game, rehearsal);
    }

    // As a window's corner is dragged far out and back: a new size every frame, a rest at the largest, and the size it began at.
    private static void Resize(Driver game, Rehearsal rehearsal)
    {
        const int Steps = 12;
        var step = new Vector2(48, 32);
        foreach (var k in Enumerable.Range(1, Steps).Concat(Enumerable.Repeat(Steps, 30)).Concat(Enumerable.Range(0, Steps).Reverse()))
        {
            rehearsal.Resize(step * k);
            game.Step();
        }

        game.Settle();
    }

    // A player closes a window by its cross, or a box by its button once it shows. Where, the real game is told too.
    private static void CloseByTouch(Driver game, Rehearsal rehearsal)
    {
        while (WindowsController.TopWindow is { } window)
        {
            if (window is GetPuzzlePartWindow { OkButton.Active: false })
            {
                game.WatchBox();
                continue;
            }

            Node button = window is GetPuzzlePartWindow box ? box.OkButton : (Node?)window.CloseButton
                ?? throw new GameFailedException($"{window.Name} has no cross to close it by.");
            rehearsal.Dismissals[window.Name] = button.WorldPosition;
            game.TapAndSettle(button);
        }
    }
}
