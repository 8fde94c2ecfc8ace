namespace Hayloft.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private const string Unwritable =
        "The game may not write in its folder {0}: it belongs to another account, or it is read-only. Let your account write there, then start the game again.";

    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException busy) when (busy.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows)
        {
            throw new StartupException($"Another game is already running on {folder}.");
        }
        catch (Exception refused) when (refused is UnauthorizedAccessException || SaveTrouble.KindOf(refused) == SaveTroubleKind.NoPermission)
        {
            // Most often a folder made by a start as the administrator, or one on a disk that is read-only.
            throw new StartupException(PlayerWords.Say(folder, "DataFolderUnwritable", Unwritable, folder));
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {failure.Message}");
        }
    }
}
