namespace Hayloft.Game.Core;

/// <summary>The saved managers that are loaded at start-up, and their common save point.</summary>
public sealed class UserData : Singleton<UserData>
{
    private SerializableManager[] _managers = [];

    /// <summary>Refuses ordinary saves, so that half a harvest never reaches the disk.</summary>
    public bool Lock { get; set; }

    /// <summary>Whether the managers have read their files, and with them the receipts of what was granted.</summary>
    public bool IsLoaded { get; private set; }

    public void Init()
    {
        GameLogManager.Instance.Log("UserData initing");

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

    /// <summary>Deletes every save file, and has the managers forget what they hold. The game must start again afterwards.</summary>
    public void DeleteAll()
    {
        try
        {
            Array.ForEach(Directory.GetFiles(Helper.GetGameSavesPath()), File.Delete);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            EngineConsole.Error($"Cannot delete the saves: {exception.Message}");
        }

        Array.ForEach(_managers, manager => manager.Forget());
    }

    /// <summary>Writes the dirty managers and tells whether all of them reached the disk. Forcing only passes the lock.</summary>
    public bool DumpData(bool force = false)
    {
        if (Lock && !force)
        {
            const string Refusal = "Cannot dump managers. Userdata is locked.";
            GameLogManager.Instance.Log(Refusal);
            EngineConsole.Warning(Refusal);
            return false;
        }

        var isAllWritten = true;
        foreach (var manager in _managers)
        {
            isAllWritten &= manager.DumpData(force);
        }

        return isAllWritten;
    }
}
