namespace Hayloft.Workbench;

/// <summary>One data folder, on which the built game is started and killed over and over.</summary>
internal sealed class KillRun : IDisposable
{
    private const string Unfinished = "*.json.tmp";
    private const int MostTouches = 15;

    private readonly PlayedSave _save = new(DateTimeOffset.UtcNow - TimeSpan.FromDays(1) - TimeSpan.FromMinutes(2));
    private readonly List<Vector2[]> _touches = Rehearse();
    private readonly VirtualDisplay _display = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("hayloft-").FullName;
    private readonly string _program;
    private int _writeStepsLeft;

    public KillRun(string program)
    {
        _program = program;
        _save.CopyTo(_folder);
    }

    /// <summary>
    /// Kills the game as it is seen to create or fill a temporary file, a random number of those into its start or its play.
    /// Throws unless every file is whole. Gives the temporary file that is left, which proves that a write was under way.
    /// </summary>
    public List<FileInfo> StartAndKill()
    {
        var started = DateTime.UtcNow;
        using var watcher = new FileSystemWatcher(_folder, Unfinished) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        using (var game = new RealGame(_program, _display, _folder))
        {
            var isDuringStart = Random.Shared.Next(5) == 0;
            if (!isDuringStart)
            {
                game.WaitForFarm();
                game.Focus();
            }

            _writeStepsLeft = Random.Shared.Next(1, isDuringStart ? 3 : 9);
            watcher.Created += CountDown;
            watcher.Changed += CountDown;
            if (isDuringStart)
            {
                VirtualDisplay.WaitUntil(() => game.HasEnded || game.ShowsFarm, "the first save");
            }

            // On a busy machine a write can be missed, or the touches fall out of step. Such a game is killed between writes.
            for (var touch = 0; !isDuringStart && touch < MostTouches && !game.HasEnded; touch++)
            {
                game.Touch(_touches[touch % _touches.Count], seconds: 0.45);
            }

            watcher.EnableRaisingEvents = false;
            if (game.HasEnded && _writeStepsLeft > 0)
            {
                throw new GameFailedException("The game ended by itself.");
            }

            game.Kill();

            void CountDown(object sender, FileSystemEventArgs change)
            {
                if (Interlocked.Decrement(ref _writeStepsLeft) == 0)
                {
                    game.Kill();
                }
            }
        }

        CheckFiles();
        return [.. Find(Unfinished).Where(file => file.LastWriteTimeUtc > started)];
    }

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // Collecting makes the farm and the profile dirty, and the market's opening and closing are save points.
    private static List<Vector2[]> Rehearse()
    {
        using var game = Driver.Launch(Saves.Thriving);
        Vector2[] slots = [game.Slot(0).WorldPosition, game.Slot(1).WorldPosition];
        var button = game.HudButton(HudButtons.Market).WorldPosition;
        game.TapHud(HudButtons.Market);
        return [slots, [button], [game.Window<UpgradesWindow>().CloseButton!.WorldPosition]];
    }

    private void CheckFiles()
    {
        var broken = _save.Files
            .Where(file => !file.IsJournal && file.AsFoundIn(_folder)?.ToJson() is null)
            .Select(file => file.Name)
            .Concat(Find("*.unreadable-*").Select(file => file.Name))
            .ToList();
        if (broken.Count > 0)
        {
            throw new GameFailedException($"Not whole after a kill: {string.Join(", ", broken)}");
        }
    }

    private FileInfo[] Find(string pattern) => new DirectoryInfo(_folder).GetFiles(pattern, SearchOption.AllDirectories);
}
