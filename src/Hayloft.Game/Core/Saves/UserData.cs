namespace Hayloft.Game.Core;

/// <summary>The saved managers that are loaded at start-up, and their common save point.</summary>
public sealed class UserData : Singleton<UserData>
{
    private SerializableManager[] _managers = [];
    private bool _isAllOwed;
    private bool _isLastWritten = true;
    private int _unsettled;

    /// <summary>Refuses ordinary saves, so that half a harvest never reaches the disk.</summary>
    public bool Lock { get; set; }

    /// <summary>The farm's slots, which are saved with the managers once the farm has read them.</summary>
    private static ISaved? Farm => Launch.Find<GameControllerN>();

    /// <summary>Whether the managers have read their files, and with them the receipts of what was granted.</summary>
    public bool IsLoaded { get; private set; }

    public void Init()
    {
        GameLogManager.Instance.Log("UserData initing");

        // If a save point cannot be finished, the first one from now writes every file, so that they agree again.
        _isAllOwed = !SaveFile.FinishStoppedSave();

        // A later manager may read the state of an earlier one.
        _managers =
        [
            ProfileManager.Instance,
            PuzzleManager.Instance,
            UpgradeManager.Instance,
            DailyQuestsManager.Instance,
            LoginBonusManager.Instance,
            AdsManager.Instance,
            AnalyticsManager.Instance,
        ];
        foreach (var manager in _managers)
        {
            manager.InitOrStartAfresh();
        }

        IsLoaded = true;
        GameLogManager.Instance.Log("UserData inited");
    }

    /// <summary>
    /// Makes ready a save point of every file that has been read, and throws it away: the code of a save point is compiled
    /// as it first runs, and the farm's first frame, which has one, is then spared it.
    /// </summary>
    public void Rehearse()
    {
        var parts = Gather(forced: null, everyOne: true);
        _ = (SaveFile.Prepare(parts.Select(part => part.Save), isRehearsal: true), parts.ConvertAll(part => part.Saved));
    }

    /// <summary>Deletes every save file, and has the managers forget what they hold. The game must start again afterwards.</summary>
    public void DeleteAll()
    {
        try
        {
            var folder = Helper.GetGameSavesPath();
            FolderWriter.Instance.Run(() => Array.ForEach(Directory.GetFiles(folder), File.Delete));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            EngineConsole.Error($"Cannot delete the saves: {exception.Message}");
        }

        Array.ForEach(_managers, manager => manager.Forget());
    }

    /// <summary>
    /// A save point: writes every dirty file in one step, and tells whether all of them are on disk now. Forcing passes
    /// the lock and writes the farm even when it is clean. Awaited, it waits for the disk, for a caller that must know.
    /// </summary>
    public bool DumpData(bool force = false, bool isAwaited = false)
    {
        if (Lock && !force)
        {
            const string Refusal = "Cannot dump managers. Userdata is locked.";
            GameLogManager.Instance.Log(Refusal);
            EngineConsole.Warning(Refusal);
            return false;
        }

        return Dump(force ? Farm : null, isAwaited);
    }

    /// <summary>
    /// A save point that writes this state whether it is dirty or not, and every other dirty one with it. Tells whether all
    /// of them are on disk now: one written in the background is not, until it has been told.
    /// </summary>
    public bool Dump(ISaved? forced, bool isAwaited = false)
    {
        // A launch stopped over a damaged file of the game's may hold half a farm, and none of it is to be kept.
        if (DownloadController.DamagedFile is not null)
        {
            return false;
        }

        if (isAwaited)
        {
            FinishWriting();
        }

        // A grant and its receipt reach the disk together, or not at all: a save in between waits for the next one.
        if (_managers.Append(forced).Any(saved => saved is SerializableManager { IsGranting: true }))
        {
            return false;
        }

        // The files of progress hold together: while the game may not open one of them, writing the others would part them.
        ISaved?[] all = [.. _managers, Farm, forced];
        if (all.Any(saved => saved?.IsUnopened == true))
        {
            return false;
        }

        var parts = Gather(forced, _isAllOwed);
        if (parts.Count == 0)
        {
            return _unsettled == 0 && _isLastWritten;
        }

        var point = SaveFile.Prepare(parts.Select(part => part.Save));
        var saved = parts.ConvertAll(part => part.Saved);

        // From here a change is the next save point's: the parts are clean unless this one fails.
        saved.ForEach(part => part.OnSaved(true));
        if (isAwaited || !Launch.Current.Settings.SavesInBackground)
        {
            FolderWriter.Instance.Run(point.Write);
            return Settle(point, saved);
        }

        _unsettled++;
        FolderWriter.Instance.Post(point.Write, _ =>
        {
            _unsettled--;
            Settle(point, saved);
        });
        return false;
    }

    // What each state that is dirty, or forced, or owed a write would save.
    private List<(ISaved Saved, (SaveFile File, JsonObject Json) Save)> Gather(ISaved? forced, bool everyOne)
    {
        ISaved?[] all = [.. _managers, Farm];
        return all.Append(forced).OfType<ISaved>().Distinct()
            .Select(saved => (Saved: saved, Save: saved.ToSave(everyOne || saved == forced)))
            .Where(part => part.Save is not null)
            .Select(part => (part.Saved, Save: part.Save!.Value))
            .ToList();
    }

    /// <summary>Waits for the save points being written in the background, and tells of them.</summary>
    public void FinishWriting() => FolderWriter.Instance.Finish();

    // Before the farm is up, nothing else waits for the saves when the game is paused or quits.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            FinishWriting();
        }
    }

    private bool Settle(SavePoint point, List<ISaved> saved)
    {
        _isLastWritten = SaveFile.Told(point);
        if (!_isLastWritten)
        {
            saved.ForEach(part => part.OnSaved(false));
        }

        _isAllOwed &= !(_isLastWritten && Farm is not null);
        return _isLastWritten;
    }
}
