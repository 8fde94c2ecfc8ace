namespace Hayloft.Game.Core;

/// <summary>A state with a save file of its own, which the save points write together with the others.</summary>
public interface ISaved
{
    /// <summary>The file and what to write in it now, or null for nothing. Forced, a clean state is written too.</summary>
    (SaveFile File, JsonObject Json)? ToSave(bool force);

    /// <summary>Whether the game may not open the file, and so writes none of the save files in this launch.</summary>
    bool IsUnopened { get; }

    /// <summary>Whether what <see cref="ToSave"/> gave reached the disk.</summary>
    void OnSaved(bool isWritten);
}
