namespace Hayloft.Game.Core;

/// <summary>
/// The files of one save point, scrambled on the game's thread and then written as one on any thread. What came of it is
/// told on the game's thread, by <see cref="SaveFile.Told"/>.
/// </summary>
public sealed class SavePoint
{
    private readonly Disk _disk = Device.Disk;
    private readonly string _record = SaveFile.RecordPath;
    private readonly List<(string Path, byte[] Bytes)> _files;

    internal SavePoint(List<(string Path, byte[] Bytes)> files, Exception? failure)
    {
        (_files, Failure) = (files, failure);
    }

    /// <summary>The files it replaces.</summary>
    public IEnumerable<string> Paths => _files.Select(file => file.Path);

    /// <summary>Why the files did not reach the disk, if they did not; a <see cref="WriteFailedException"/> names the file.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>A record found in the way that was not the game's own, and where it is kept now.</summary>
    public string? KeptRecord { get; private set; }

    /// <summary>Writes the files, on whatever thread: whatever goes wrong is kept as the failure, to be told.</summary>
    public void Write()
    {
        if (Failure is not null)
        {
            return;
        }

        try
        {
            KeptRecord = _disk.WriteTogether(_record, _files, SaveFile.IsOwn);
        }
        catch (Exception exception)
        {
            Failure = exception;
        }
    }
}
