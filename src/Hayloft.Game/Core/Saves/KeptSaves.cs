namespace Hayloft.Game.Core;

/// <summary>The save files that had to be set aside as unreadable, until the player has been told of them.</summary>
public sealed class KeptSaves
{
    private readonly Queue<KeptSave> _untold = new();

    public static KeptSaves Instance => Launch.Get<KeptSaves>();

    /// <summary>Raised when a file has been set aside.</summary>
    public static Signal OnKept => Signals.Of<KeptSaves>().Get();

    /// <summary>The next file to tell of, if any.</summary>
    public KeptSave? Untold => _untold.TryPeek(out var kept) ? kept : null;

    public void Add(string name, string keptAs)
    {
        _untold.Enqueue(new(name, keptAs));
        OnKept.Raise();
    }

    /// <summary>The player has been told of the file in front.</summary>
    public void Told() => _untold.TryDequeue(out _);
}

/// <param name="Name">The save's name, such as "profile".</param>
/// <param name="KeptAs">The full path under which the unreadable file now lies.</param>
public sealed record KeptSave(string Name, string KeptAs);
