namespace Hayloft.Workbench;

/// <summary>One data folder, on which the built game is started and killed over and over.</summary>
internal sealed class KillRun : IDisposable
{
    private const string Record = "savepoint.json";

    private readonly PlayedSave _save = new(DateTimeOffset.UtcNow - TimeSpan.FromDays(1) - TimeSpan.FromMinutes(2));
    private readonly VirtualDisplay _display = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("hayloft-").FullName;
    private readonly string _program;
    private readonly List<KillPlay> _plays;
    private readonly List<StoredFile> _files;
    private readonly Agreement _before;
    private int _writeStepsLeft;

    public KillRun(string program)
    {
        _program = program;
        _files = [.. _save.Files.Select(Prepared)];
        _before = Agreement.Of(_files);
        _plays = KillPlay.Rehearse(_files, _save.End);
    }

    private string Saves => Path.Combine(_folder, "data");

    /// <summary>
    /// Starts the played save afresh and kills the game as it is seen to touch a save file, a random number of times into
    /// its start or a piece of play. Throws unless every file is whole, and unless the next start finds every play on all
    /// the files it spans or on none. Tells what was played, and what the kill left half written.
    /// </summary>
    public Kill StartAndKill()
    {
        if (Directory.Exists(Saves))
        {
            Directory.Delete(Saves, recursive: true);
        }

        _files.ForEach(file => file.WriteTo(_folder));
        var started = DateTime.UtcNow;
        var isDuringStart = Random.Shared.Next(5) == 0;
        var play = isDuringStart ? null : _plays[Random.Shared.Next(_plays.Count)];
        using (var watcher = new FileSystemWatcher(Saves) { EnableRaisingEvents = true })
        using (var game = new RealGame(_program, _display, _folder))
        {
            if (!isDuringStart)
            {
                game.WaitForFarm();
                game.Focus();
            }

            // Every step of a save point shows: each new file made and filled, the record, each rename, the record's removal.
            _writeStepsLeft = Random.Shared.Next(1, isDuringStart ? 4 : 16);
            watcher.Created += CountDown;
            watcher.Changed += CountDown;
            watcher.Renamed += CountDown;
            watcher.Deleted += CountDown;
            if (isDuringStart)
            {
                VirtualDisplay.WaitUntil(() => game.HasEnded || game.ShowsFarm, "the first save");
            }

            // On a busy machine a write can be missed, or the touches fall out of step. Such a game is killed between writes.
            foreach (var touch in play?.Touches ?? [])
            {
                if (game.HasEnded)
                {
                    break;
                }

                game.Touch(touch, seconds: 0.3);
            }

            watcher.EnableRaisingEvents = false;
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
        var leftBehind = Find("*.tmp").Concat(Find(Record)).Where(file => file.LastWriteTimeUtc > started).ToList();
        CheckAgreement(leftBehind.Count > 0);
        return new(play?.Name ?? "start", leftBehind);
    }

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // The store's ledger holds a purchase that each start would pay, and a day of the calendar may pay anything: gems from
    // elsewhere would hide a bonus paid by halves. So the ledger is emptied, and the days to come pay gems.
    private static StoredFile Prepared(StoredFile file)
    {
        if (file.Name.EndsWith("sandbox_store.json", StringComparison.Ordinal))
        {
            return file.Holding("{}");
        }

        if (!file.Name.EndsWith("loginBonus.json", StringComparison.Ordinal) || file.ToJson() is not { } calendar)
        {
            return file;
        }

        foreach (var day in calendar["loginBonuses"]!.AsArray().OfType<JsonObject>().Where(day => $"{day["state"]}" != "Closed"))
        {
            (day["bonusType"], day["parameter"]) = ("Crystal", 10);
        }

        return file.Holding(calendar.ToJsonString());
    }

    private void CheckFiles()
    {
        var broken = _files
            .Where(file => !file.IsJournal && file.AsFoundIn(_folder)?.ToJson() is null)
            .Select(file => file.Name)
            .Concat(Find("*.unreadable-*").Select(file => file.Name))
            .ToList();
        if (broken.Count > 0)
        {
            throw new GameFailedException($"Not whole after a kill: {string.Join(", ", broken)}");
        }
    }

    // A start finishes a save point that a kill stopped once it was committed, so files left half written are judged after
    // one. Without them there is nothing to finish, and the files are judged as they are.
    private void CheckAgreement(bool isUnfinished)
    {
        if (isUnfinished)
        {
            using var game = new RealGame(_program, _display, _folder);
            game.WaitForFarm();
            game.Kill();
        }

        var found = _files.Select(file => file.AsFoundIn(_folder)).OfType<StoredFile>();
        var halves = Agreement.Of(found).HalvesAfter(_before).ToList();
        if (halves.Count > 0)
        {
            throw new GameFailedException($"The files disagree after a kill: {string.Join("; ", halves)}");
        }
    }

    private FileInfo[] Find(string pattern) => new DirectoryInfo(_folder).GetFiles(pattern, SearchOption.AllDirectories);
}

/// <summary>A kill, in the play it landed in, and the files that it left half written.</summary>
internal sealed record Kill(string Play, List<FileInfo> LeftBehind);
