namespace Hayloft.Workbench;

/// <summary>The worst frame of each thing a player does in one launch, from the farm's first frame on.</summary>
internal static class SessionBench
{
    private const double OneFrame = 1000 / 60.0;
    private const int Launches = 3;

    private static readonly string[] FirstWindows =
        [HudButtons.Market, HudButtons.Puzzles, HudButtons.Quests, HudButtons.Calendar, HudButtons.Harvest,
            HudButtons.Settings, HudButtons.SeedsPlus, HudButtons.GemsPlus];

    // In the order they are played; each starts and ends on the bare farm.
    private static readonly (string Doing, Action<DrawnGame> Play)[] Scenes =
    [
        ("the welcome back counts up", drawn => CountUp(drawn.Game)),
        ("opening each window the first time", drawn => Array.ForEach(FirstWindows, button => OpenFirstTime(drawn.Game, button))),
        ("the wheel pops in, spins and fades", drawn => SpinWheel(drawn.Game)),
        ("a box opens", drawn => OpenBox(drawn.Game)),
        ("changing location", drawn => Array.ForEach([HudButtons.Space, HudButtons.Space, HudButtons.Season, HudButtons.Season], drawn.Game.Travel)),
        ("harvesting, with its splash", drawn => drawn.Game.Harvest()),
        ("changing language", drawn => ChangeLanguage(drawn.Game)),
        ("resizing the window", Resize),
    ];

    public static IEnumerable<Figure> Measure(bool byCpuTime)
    {
        // This program is compiled as it goes, and the built game ahead of time: a first launch does that, and is not counted.
        Play(byCpuTime);
        var launches = Enumerable.Range(0, Launches).Select(_ => Play(byCpuTime)).ToList();
        return launches[0].Keys.Select(doing => new Figure(
            $"Worst frame {doing}", launches.Select(worst => worst[doing]).Median(), OneFrame, "ms"));
    }

    private static Dictionary<string, double> Play(bool byCpuTime)
    {
        var game = Driver.Launch(Saves.Thriving.WithBoxes(common: 2));
        game.Scenario = game.Scenario with { BootsToFarm = false };
        game.Relaunch(TimeSpan.FromHours(8));
        using var drawn = new DrawnGame(game, byCpuTime) { IsPaced = true };
        drawn.Record(game => game.WaitUntil(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene));
        var worst = Scenes.ToDictionary(scene => $"while {scene.Doing}", scene => drawn.Record(_ => scene.Play(drawn)).Max(frame => frame.Milliseconds));
        worst["of the whole session"] = worst.Values.Max();
        return worst;
    }

    private static void CountUp(Driver game)
    {
        game.Settle();
        game.Tap(game.Button("MultiplyOnStartButton"));
        game.WatchVideo();
        game.WaitForCountUp();
        game.TapAndSettle(game.Button("ButtonOk"));
    }

    private static void OpenFirstTime(Driver game, string button)
    {
        if (game.HasHudButton(button))
        {
            game.TapHud(button);
            game.DismissInterstitials();
            game.Settle();
            Pastimes.CloseWindows(game);
        }
    }

    private static void SpinWheel(Driver game)
    {
        game.OpenWheel();
        game.Spin();
        game.Settle();
        Pastimes.CloseWindows(game);
    }

    private static void OpenBox(Driver game)
    {
        game.OpenBoxesTab();
        game.OpenNextBox();
        Pastimes.CloseWindows(game);
    }

    private static void ChangeLanguage(Driver game)
    {
        game.OpenSettings();
        foreach (var language in new[] { "German", "English" })
        {
            game.TapAndSettle(game.Button("ButtonLanguage"));
            game.TapAndSettle(game.Named(language));
        }

        Pastimes.CloseWindows(game);
    }

    // As a window edge is dragged: a new size every frame, then a rest, and back.
    private static void Resize(DrawnGame drawn)
    {
        foreach (var (width, height) in new[] { (760, 1280), (800, 1240), (840, 1200), (880, 1160), (720, 1280) })
        {
            drawn.Resize(width, height);
            drawn.Game.Step();
        }

        drawn.Game.Settle();
    }
}
