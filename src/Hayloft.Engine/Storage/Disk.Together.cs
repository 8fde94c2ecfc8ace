using System.Text.Json.Nodes;

namespace Hayloft.Engine;

// Several files replaced as one. Each new file is first written whole beside the old one; then a record that names
// them, with their lengths and hashes, commits the lot; only then are they renamed into place, and the record goes.
// Whoever finds a record finishes the renames it names, so a kill at any step leaves all the old files or all the new.
public partial class Disk
{
    /// <summary>
    /// Replaces files that all lie in the record's folder, all of them or none, even across a kill, a power cut or a full
    /// disk. A set that an earlier failure left committed but unfinished is finished first. A failure names the file at fault.
    /// </summary>
    /// <param name="isOwn">Whether a bare file name is one that a record may name.</param>
    /// <returns>Where a record that was in the way, and not one written here, is kept now, if there was one.</returns>
    public string? WriteTogether(string record, IReadOnlyList<(string Path, byte[] Bytes)> files, Func<string, bool> isOwn)
    {
        var folder = Path.GetDirectoryName(record)!;
        if (files.Any(file => Path.GetDirectoryName(file.Path) != folder))
        {
            throw new ArgumentException("The files must lie beside their record.", nameof(files));
        }

        FinishTogether(record, isOwn, out var keptRecord);
        foreach (var (path, bytes) in files)
        {
            Attempt(path, () => WriteWhole(path + Temporary, bytes));
        }

        // One file needs no record: its rename is a single step already.
        var isRecorded = files.Count > 1;
        if (isRecorded)
        {
            Commit(record, files);
        }

        foreach (var (path, _) in files)
        {
            Attempt(path, () => Move(path + Temporary, path));
        }

        Attempt(record, () => FlushFolder(folder));
        if (isRecorded)
        {
            Attempt(record, () => Delete(record));
        }

        return keptRecord;
    }

    /// <summary>
    /// Completes the renames of a record that a kill or a failure interrupted, and tells whether there was one. A record whose
    /// files others have changed since is dropped, and every file stays as it is. One that is not exactly as written here,
    /// or that cannot be read, is kept aside under another name, and so is every file.
    /// </summary>
    /// <param name="isOwn">Whether a bare file name is one that a record may name: no other file is ever moved for one.</param>
    /// <param name="keptAs">Where a record that is not as written here is kept now.</param>
    public bool FinishTogether(string record, Func<string, bool> isOwn, out string? keptAs)
    {
        keptAs = null;
        if (Directory.Exists(record))
        {
            throw new WriteFailedException(record, new InTheWayException(record));
        }

        if (!File.Exists(record) && new FileInfo(record).LinkTarget is null)
        {
            return false;
        }

        var folder = Path.GetDirectoryName(record)!;
        if (RecordEntry.ReadAll(record, isOwn) is not { } entries)
        {
            keptAs = Attempted(record, () => SetAside(record));
            return true;
        }

        var unmoved = entries.Where(entry => !entry.IsIn(Path.Combine(folder, entry.Name))).ToList();
        if (unmoved.TrueForAll(entry => entry.IsIn(Path.Combine(folder, entry.Name + Temporary))))
        {
            foreach (var entry in unmoved)
            {
                var path = Path.Combine(folder, entry.Name);
                Attempt(path, () => Move(path + Temporary, path));
            }

            Attempt(record, () => FlushFolder(folder));
        }

        Attempt(record, () => Delete(record));
        return true;
    }

    private static void Attempt(string path, Action step) => Attempted(path, () =>
    {
        step();
        return true;
    });

    private static T Attempted<T>(string path, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (IsFailure(exception) && exception is not WriteFailedException)
        {
            throw new WriteFailedException(path, exception);
        }
    }

    // Written whole and flushed, with its name flushed into the folder, before any file moves.
    private void Commit(string record, IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        var entries = files.Select(file => (JsonNode)RecordEntry.Of(Path.GetFileName(file.Path), file.Bytes).ToJson());
        var json = new JsonObject { ["files"] = new JsonArray([.. entries]) };
        try
        {
            Attempt(record, () =>
            {
                WriteWhole(record, Utf8.GetBytes(json.ToJsonString()));
                FlushFolder(Path.GetDirectoryName(record)!);
            });
        }
        catch (WriteFailedException)
        {
            // Without its record the set never happened; a record left behind all the same commits files that are whole.
            try
            {
                Delete(record);
            }
            catch (Exception exception) when (IsFailure(exception))
            {
            }

            throw;
        }
    }
}

/// <summary>A folder that stands where a file of the data folder belongs.</summary>
public sealed class InTheWayException(string path) : IOException($"A folder stands where {path} belongs.");

/// <summary>A file of the data folder that could not be written, named.</summary>
public sealed class WriteFailedException(string path, Exception reason) : IOException(reason.Message, reason)
{
    public string FilePath { get; } = path;
}
