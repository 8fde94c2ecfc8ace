using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>One save file: a scrambled JSON object that is replaced whole or not at all, and never overwritten unread.</summary>
/// <param name="shape">What the file holds, by which each value is read or left out; without one, any value is taken as it is.</param>
public sealed class SaveFile(string name, SaveShape? shape = null)
{
    private readonly SaveShape _shape = shape ?? new();

    public const long LargestFile = 4 << 20;

    // The files that a record of a save point may name. The game's own are known before any is opened, for the record
    // that a kill left at start; those of a further save file are known once it exists.
    private static readonly ConcurrentDictionary<string, bool> Names = new(
        new[]
        {
            StoredSettingsKeys.ProfileSavePath, StoredSettingsKeys.PuzzlesSavePath, StoredSettingsKeys.UpgradesSavePath,
            StoredSettingsKeys.DailyQuestsSavePath, StoredSettingsKeys.LoginBonusSavePath, StoredSettingsKeys.AdsManagerSavePath,
            StoredSettingsKeys.AnalyticsSavePath, StoredSettingsKeys.SlotsSavePath, StoredSettingsKeys.SocialSavePath,
        }.ToDictionary(name => name + ".json", _ => true));

    private bool _awaitsSettingAside;
    private bool _isUnopened;
    private bool _isLookedAt;
    private IReadOnlyList<string> _untoldLosses = [];

    public string FilePath { get; } = Path.Combine(Helper.GetGameSavesPath(), Named(name + ".json"));

    /// <summary>Whether there is a file to read. One that proved unreadable, or that may not be opened, no longer counts.</summary>
    public bool Exists => !_awaitsSettingAside && !IsUnopened && File.Exists(FilePath);

    /// <summary>
    /// Whether the game may not open the file, which is then neither read nor written in this launch. A folder where the
    /// file belongs is told at once as something in the way: the state would look wiped until the first save said so.
    /// </summary>
    public bool IsUnopened
    {
        get
        {
            if (!_isLookedAt)
            {
                _isLookedAt = true;
                if (Directory.Exists(FilePath))
                {
                    _isUnopened = true;
                    SaveHealth.Instance.Failed(FilePath, new InTheWayException(FilePath), isForTheLaunch: true);
                }
            }

            return _isUnopened;
        }
    }

    public SaveShape Shape => _shape;

    /// <summary>
    /// Hands the file's object to a reader and tells whether it was read whole. Without a file the reader is not called. A file
    /// that does not parse, or on which the reader throws, is reported and set aside; what the reader took until then stays.
    /// Each value that the shape cannot use (of the wrong kind, out of its range, given twice, nested beyond reason or with
    /// half a character) is taken out first, so that it costs only itself, or the record that is nothing without it: the
    /// reader has a new player's value there, the file as it was is kept, and the player is told what started afresh.
    /// A file that the game may not open is left as it is, and is never written in this launch. A damaged file of the game's
    /// own that the reader runs into is no fault of this one: it is thrown on, and this file stays as it is.
    /// </summary>
    /// <param name="read">Takes over the state, and throws at what it cannot use.</param>
    /// <param name="reportPlain">Whether a file in plain JSON, which is read all the same, is worth a console error.</param>
    public bool Read(Action<JsonObject> read, bool reportPlain = false)
    {
        if (!Exists || ReadText() is not { } text)
        {
            return false;
        }

        try
        {
            var damage = new SaveDamage();
            var json = Parse(text, reportPlain, damage);
            _shape.Vet(json, [name], damage);
            read(json);
            if (damage.IsNone)
            {
                return true;
            }

            SetAside(new JsonException($"Left out as unreadable: {string.Join(", ", damage.Places)}."), damage.Losses);
            return false;
        }
        catch (Exception exception) when (ContentException.In(exception) is null)
        {
            SetAside(exception);
            return false;
        }
    }

    /// <summary>Where a save point of several files is committed, until its files are all in place.</summary>
    public static string RecordPath => RecordIn(Helper.GetGameSavesPath());

    /// <summary>Whether a bare file name is that of a save file, which a record may name.</summary>
    public static bool IsOwn(string fileName) => Names.ContainsKey(fileName);

    /// <summary>Replaces the file alone and tells whether that reached the disk. A failure leaves the old file, and is told.</summary>
    public bool Write(JsonObject json)
    {
        if (IsUnopened)
        {
            return false;
        }

        try
        {
            SetAsideBeforeWriting();
            var (disk, path, bytes) = (Device.Disk, FilePath, Encoded(json));
            FolderWriter.Instance.Run(() => disk.WriteAtomically(path, bytes));
            SaveHealth.Instance.Succeeded(FilePath);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            SaveHealth.Instance.Failed(FilePath, exception is WriteFailedException { InnerException: { } reason } ? reason : exception);
            return false;
        }
    }

    /// <summary>
    /// Makes ready a save point that replaces the files as one. Nothing is written yet; a rehearsal, which will never be
    /// written, leaves even the damaged files where they are.
    /// </summary>
    public static SavePoint Prepare(IEnumerable<(SaveFile File, JsonObject Json)> saves, bool isRehearsal = false)
    {
        List<(string Path, byte[] Bytes)> files = [];
        try
        {
            foreach (var (file, json) in saves)
            {
                if (!isRehearsal)
                {
                    file.SetAsideBeforeWriting();
                }

                files.Add((file.FilePath, Encoded(json)));
            }

            return new(files, null);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return new(files, exception);
        }
    }

    /// <summary>
    /// Tells whether a save point reached the disk, and tells the player's notice of it: every write's outcome is reported
    /// here and nowhere else, a failure with the file at fault. The files a failed point was to replace stay as they were.
    /// </summary>
    public static bool Told(SavePoint point)
    {
        TellKept(point.KeptRecord);
        if (point.Failure is not { } failure)
        {
            foreach (var path in point.Paths.Append(RecordPath))
            {
                SaveHealth.Instance.Succeeded(path);
            }

            return true;
        }

        var (place, reason) = failure is WriteFailedException named ? (named.FilePath, named.InnerException ?? named) : (RecordPath, failure);
        SaveHealth.Instance.Failed(place, reason);
        return false;
    }

    /// <summary>
    /// At start: puts in place the files of a save point that was stopped once committed, and drops those of one that was
    /// not. Tells whether that worked; a failure leaves the files as they were found.
    /// </summary>
    public static bool FinishStoppedSave()
    {
        var (disk, folder) = (Device.Disk, Helper.GetGameSavesPath());
        try
        {
            // After every write asked for before: a restart within a launch may come while one is under way.
            var kept = FolderWriter.Instance.Run(() =>
            {
                disk.FinishTogether(RecordIn(folder), IsOwn, out var keptAs);
                foreach (var unfinished in Directory.GetFiles(folder, "*.json.tmp"))
                {
                    disk.Delete(unfinished);
                }

                return keptAs;
            });
            TellKept(kept);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            EngineConsole.Error($"Cannot finish the last save point: {exception.Message}");
            return false;
        }
    }

    /// <summary>Renames an unusable file, so that it can still be repaired by hand. Until that works, nothing is written.</summary>
    /// <param name="losses">What the player lost with it, as text terms; none for nothing they would miss.</param>
    public void SetAside(Exception reason, IReadOnlyList<string>? losses = null)
    {
        losses ??= _shape.Losses;
        try
        {
            var kept = SetAsideNow();
            EngineConsole.Error($"Cannot read {FilePath}. It is kept as {kept}. {reason.Message}");
            KeptSaves.Instance.Add(new(name, kept, losses));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            (_awaitsSettingAside, _untoldLosses) = (true, losses);
            EngineConsole.Error($"Cannot read {FilePath}. It stays where it is ({exception.Message}). {reason.Message}");
        }

        // The terminal has had one line; the launch log takes where the reading failed.
        GameLogManager.Instance.Log($"{FilePath}: {reason}");
    }

    // In turn with the writes, one of which may be replacing this very file.
    private string SetAsideNow()
    {
        var (disk, path) = (Device.Disk, FilePath);
        return FolderWriter.Instance.Run(() => disk.SetAside(path));
    }

    private static string RecordIn(string folder) => Path.Combine(folder, "savepoint.json");

    private static void TellKept(string? record)
    {
        if (record is not null)
        {
            EngineConsole.Error($"{RecordPath} was not written by the game, and is kept as {record}; every save stays as it is.");
        }
    }

    private static string Named(string fileName)
    {
        Names.TryAdd(fileName, true);
        return fileName;
    }

    private static byte[] Encoded(JsonObject json) => Encoding.UTF8.GetBytes(EncryptingManager.Instance.Encrypt(json));

    private static JsonObject? ParsePlain(string text, List<string[]> leftOut)
    {
        try
        {
            return StrictJson.Parse(text, leftOut) as JsonObject;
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
                var kept = SetAsideNow();
                EngineConsole.Error($"The unreadable {FilePath} is kept as {kept}.");
                KeptSaves.Instance.Add(new(name, kept, _untoldLosses));
            }

            _awaitsSettingAside = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new WriteFailedException(FilePath, exception);
        }
    }

    private JsonObject Parse(string text, bool reportPlain, SaveDamage damage)
    {
        List<string[]> leftOut = [], leftOutOfPlain = [];
        JsonObject json;
        try
        {
            var unscrambled = EncryptingManager.Instance.DecryptToString(text) ?? throw new JsonException("The file is empty.");
            json = StrictJson.Parse(unscrambled, leftOut) as JsonObject ?? throw new JsonException("The text is not a JSON object.");
        }
        catch (Exception exception) when (ParsePlain(text, leftOutOfPlain) is { } plain)
        {
            if (reportPlain)
            {
                EngineConsole.Error($"{FilePath} is not scrambled, and is read as plain JSON. {exception}");
            }

            (json, leftOut) = (plain, leftOutOfPlain);
        }

        foreach (var place in leftOut)
        {
            damage.Lose([name, .. place], _shape.LossAt(place));
        }

        return json;
    }

    /// <summary>
    /// The file's text. Null for one too large to be a save, which is set aside, and for one that the game may not open,
    /// which is left as it is: nothing of it was read, so it is not damaged, and the player must let the game open it.
    /// </summary>
    private string? ReadText()
    {
        try
        {
            if (new FileInfo(FilePath).Length <= LargestFile)
            {
                return Device.Disk.ReadAllText(FilePath);
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            _isUnopened = true;
            EngineConsole.Error($"Cannot open {FilePath}, which is left as it is: {exception.Message}");
            KeptSaves.Instance.Add(new(name, FilePath, [], IsUnopened: true));
            return null;
        }

        SetAside(new InvalidDataException("The file is too large to be a save."));
        return null;
    }
}
