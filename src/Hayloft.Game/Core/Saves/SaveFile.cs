using System.Text;
using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>One save file: a scrambled JSON object that is replaced whole or not at all, and never overwritten unread.</summary>
public sealed class SaveFile(string name)
{
    public const long LargestFile = 4 << 20;

    private const int MostValuesDropped = 100;

    private bool _awaitsSettingAside;

    public string FilePath { get; } = Path.Combine(Helper.GetGameSavesPath(), name + ".json");

    /// <summary>Whether there is a file to read. One that proved unreadable no longer counts.</summary>
    public bool Exists => !_awaitsSettingAside && File.Exists(FilePath);

    /// <summary>
    /// Hands the file's object to a reader and tells whether it was read whole. Without a file the reader is not called. A file
    /// that does not parse, or on which the reader throws, is reported and set aside; what the reader took until then stays.
    /// A single value of the wrong kind costs only itself: the reader is called again without it.
    /// </summary>
    /// <param name="read">Takes over the state, and throws at what it cannot use.</param>
    /// <param name="reportPlain">Whether a file in plain JSON, which is read all the same, is worth a console error.</param>
    public bool Read(Action<JsonObject> read, bool reportPlain = false)
    {
        if (!Exists)
        {
            return false;
        }

        JsonObject? json = null;
        try
        {
            json = Parse(ReadText(), reportPlain);
            read(json);
            return true;
        }
        catch (Exception exception)
        {
            SetAside(exception);
            Salvage(exception, () => read(json!));
            return false;
        }
    }

    /// <summary>Where a save point of several files is committed, until its files are all in place.</summary>
    public static string RecordPath => Path.Combine(Helper.GetGameSavesPath(), "savepoint.json");

    /// <summary>Replaces the file alone and tells whether that reached the disk. A failure is logged and leaves the old file.</summary>
    public bool Write(JsonObject json)
    {
        try
        {
            SetAsideBeforeWriting();
            Device.Disk.WriteAtomically(FilePath, Scrambled(json));
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return Told(new([], exception as WriteFailedException ?? new WriteFailedException(FilePath, exception)));
        }
    }

    /// <summary>Makes ready a save point that replaces the files as one. Nothing is written yet.</summary>
    public static SavePoint Prepare(IEnumerable<(SaveFile File, JsonObject Json)> saves)
    {
        List<(string Path, byte[] Bytes)> files = [];
        try
        {
            foreach (var (file, json) in saves)
            {
                file.SetAsideBeforeWriting();
                files.Add((file.FilePath, Scrambled(json)));
            }

            return new(files, null);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return new(files, exception);
        }
    }

    /// <summary>
    /// Tells whether a save point reached the disk. Every failed write is logged here and nowhere else, with the file at
    /// fault; the files it was to replace stay as they were before it.
    /// </summary>
    public static bool Told(SavePoint point)
    {
        if (point.Failure is not { } failure)
        {
            return true;
        }

        var path = (failure as WriteFailedException)?.FilePath ?? RecordPath;
        EngineConsole.Error($"Cannot write {path}: {failure.Message}");
        return false;
    }

    /// <summary>
    /// At start: puts in place the files of a save point that was stopped once committed, and drops those of one that was
    /// not. Tells whether that worked; a failure leaves the files as they were found.
    /// </summary>
    public static bool FinishStoppedSave()
    {
        try
        {
            Device.Disk.FinishTogether(RecordPath);
            foreach (var unfinished in Directory.GetFiles(Helper.GetGameSavesPath(), "*.json.tmp"))
            {
                Device.Disk.Delete(unfinished);
            }

            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            EngineConsole.Error($"Cannot finish the last save point: {exception.Message}");
            return false;
        }
    }

    /// <summary>Renames an unusable file, so that it can still be repaired by hand. Until that works, nothing is written.</summary>
    public void SetAside(Exception reason)
    {
        try
        {
            var kept = Device.Disk.SetAside(FilePath);
            EngineConsole.Error($"Cannot read {FilePath}. It is kept as {kept}. {reason}");
            KeptSaves.Instance.Add(name, kept);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            _awaitsSettingAside = true;
            EngineConsole.Error($"Cannot read {FilePath}. It stays where it is ({exception.Message}). {reason}");
        }
    }

    private static byte[] Scrambled(JsonObject json) => Encoding.UTF8.GetBytes(EncryptingManager.Instance.Encrypt(json));

    private static void Salvage(Exception failure, Action readAgain)
    {
        for (var dropped = 0; dropped < MostValuesDropped && failure is JsonMismatchException mismatch && mismatch.RemoveValue(); dropped++)
        {
            try
            {
                readAgain();
                return;
            }
            catch (Exception next)
            {
                failure = next;
            }
        }
    }

    private static JsonObject? ParsePlain(string text)
    {
        try
        {
            return EncryptingManager.ParseObject(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // An unreadable file is never overwritten: it is kept under another name first.
    private void SetAsideBeforeWriting()
    {
        try
        {
            if (_awaitsSettingAside && File.Exists(FilePath))
            {
                var kept = Device.Disk.SetAside(FilePath);
                EngineConsole.Error($"The unreadable {FilePath} is kept as {kept}.");
                KeptSaves.Instance.Add(name, kept);
            }

            _awaitsSettingAside = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new WriteFailedException(FilePath, exception);
        }
    }

    private JsonObject Parse(string text, bool reportPlain)
    {
        try
        {
            return EncryptingManager.Instance.DecryptToJson(text) ?? throw new JsonException("The file is empty.");
        }
        catch (Exception exception) when (ParsePlain(text) is { } plain)
        {
            if (reportPlain)
            {
                EngineConsole.Error($"{FilePath} is not scrambled, and is read as plain JSON. {exception}");
            }

            return plain;
        }
    }

    private string ReadText() => new FileInfo(FilePath).Length <= LargestFile
        ? File.ReadAllText(FilePath)
        : throw new InvalidDataException("The file is too large to be a save.");
}
