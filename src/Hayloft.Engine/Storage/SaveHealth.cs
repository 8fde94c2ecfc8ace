namespace Hayloft.Engine;

/// <summary>
/// Hears how every write of progress went, and keeps what the player must be told: that progress is not being saved, and
/// why, once for each kind of trouble; and, once every file that failed has been written again, that it is saved again.
/// </summary>
public sealed class SaveHealth
{
    private readonly Dictionary<string, SaveTroubleKind> _failing = [];
    private readonly HashSet<SaveTroubleKind> _reported = [];
    private SaveTrouble? _told;

    public static SaveHealth Instance => Launch.Get<SaveHealth>();

    /// <summary>Raised when there is something new to tell.</summary>
    public static Signal OnChanged => Signals.Of<SaveHealth>().Get();

    /// <summary>Raised when a write went through while others are failing, so that a write left pending may try again.</summary>
    public static Signal OnWriteWentThrough => Signals.Of<SaveHealth>().Get();

    /// <summary>The latest trouble, while any file fails to be written.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>The latest failure of this launch, over or not.</summary>
    public SaveTrouble? LastTrouble { get; private set; }

    /// <summary>The trouble that the player has not yet been told of, if any.</summary>
    public SaveTrouble? Untold => Trouble is { } trouble && trouble != _told ? trouble : null;

    /// <summary>Whether progress is saved again after a trouble that the player was told of, and they do not know yet.</summary>
    public bool IsRecoveryUntold { get; private set; }

    /// <param name="isForTheLaunch">Whether nothing is tried again before the game starts anew.</param>
    public void Failed(string path, Exception exception, bool isForTheLaunch = false)
    {
        var kind = SaveTrouble.KindOf(exception);
        var isNew = !_failing.TryGetValue(path, out var before) || before != kind;
        _failing[path] = kind;
        if (isNew)
        {
            // The detail goes to the launch log only; the terminal hears of each kind once.
            EngineConsole.Log($"Cannot write {path}: {exception}");
        }

        LastTrouble = new SaveTrouble(kind, path, isForTheLaunch);
        if (_reported.Add(kind))
        {
            EngineConsole.Error(LastTrouble.Describe());
        }

        if (Trouble?.Kind != kind)
        {
            (Trouble, IsRecoveryUntold) = (LastTrouble, false);
            OnChanged.Raise();
        }
    }

    public void Succeeded(string path)
    {
        _failing.Remove(path);
        if (Trouble is null)
        {
            return;
        }

        if (_failing.Count > 0)
        {
            OnWriteWentThrough.Raise();
            return;
        }

        EngineConsole.Log("Progress is saved again.");
        IsRecoveryUntold = _told is not null;
        End();
        OnChanged.Raise();
    }

    /// <summary>
    /// For a write that failed and is no longer wanted, such as the record of a purchase that was called off. If no other
    /// file fails, the trouble ends without a word: nothing has been saved, and nothing is waiting to be.
    /// </summary>
    public void Withdrawn(string path)
    {
        if (_failing.Remove(path) && _failing.Count == 0)
        {
            End();
        }
    }

    /// <summary>The player has been told of the trouble that is current.</summary>
    public void Told() => _told = Trouble;

    public void ToldRecovery() => IsRecoveryUntold = false;

    private void End()
    {
        (Trouble, _told) = (null, null);
        _reported.Clear();
    }
}
