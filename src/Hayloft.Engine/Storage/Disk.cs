using System.Text;

namespace Hayloft.Engine;

/// <summary>Reads and writes files. Each step is virtual so that a test can make it fail.</summary>
public partial class Disk
{
    private const string Temporary = ".tmp";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Whether an exception is the file system's doing, and so something to survive.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="WriteAtomically(string, byte[])"/>
    public void WriteAtomically(string path, string text) => WriteAtomically(path, Utf8.GetBytes(text));

    /// <summary>Replaces a file so that a kill or a full disk leaves the old one or the new one, whole.</summary>
    public void WriteAtomically(string path, byte[] bytes)
    {
        // A fixed name: whatever a kill leaves behind is overwritten by the next write.
        WriteWhole(path + Temporary, bytes);
        Move(path + Temporary, path);
    }

    /// <summary>Gives an unreadable file a name that is not taken yet, and returns its new path.</summary>
    public string SetAside(string path)
    {
        var free = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        Move(path, free);
        return free;
    }

    public virtual string ReadAllText(string path) => File.ReadAllText(path);

    public virtual void Append(string path, string text) => File.AppendAllText(path, text, Utf8);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    protected virtual FileStream Create(string path)
    {
        // The system would call it a refusal, and the player would look at the folder's permissions in vain.
        if (Directory.Exists(path))
        {
            throw new InTheWayException(path);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    protected virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Makes the names given in a folder, and the renames into it, survive a power cut.</summary>
    protected virtual void FlushFolder(string folder) => FolderFlush.Flush(folder);

    private void WriteWhole(string path, byte[] bytes)
    {
        using var file = Create(path);
        Write(file, bytes);
        Flush(file);
    }
}
