using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>
/// The key-value settings store. The changes of one frame reach the disk together, so related keys never part. A value
/// that cannot be read costs only itself: the file as it was is kept aside at the next write, and the rest stays.
/// </summary>
public sealed class StoredSettings
{
    /// <summary>The largest file that is read, as for the saves: a larger one is no store of the game's.</summary>
    public const long LargestFile = 4 << 20;

    private readonly string _path = Path.Combine(Device.DataFolder, "settings.json");
    private readonly JsonObject _values = [];
    private bool _awaitsSettingAside;
    private bool _isUnopened;
    private bool _isDirty;
    private bool _isFlushPosted;
    private bool _isHeld;

    private StoredSettings()
    {
        try
        {
            if (File.Exists(_path) && ReadText() is { } text)
            {
                List<string[]> leftOut = [];
                _values = StrictJson.Parse(text, leftOut) as JsonObject ?? throw new JsonException("It is not a JSON object.");
                if (leftOut.Count > 0)
                {
                    Damaged($"left out as unreadable: {string.Join(", ", leftOut.Select(place => string.Join("/", place)))}");
                }
            }
        }
        catch (JsonException exception)
        {
            Damaged(exception.Message);
        }

        // Settings change seldom, so after a failure they try again as soon as another file could be written.
        SaveHealth.OnWriteWentThrough.Add(() =>
        {
            if (_isDirty)
            {
                Flush();
            }
        });
    }

    /// <summary>The settings file, if the game may not open it: it is then left as it is, and never written in this launch.</summary>
    public static string? Unopened => Store._isUnopened ? Store._path : null;

    private static StoredSettings Store => Launch.Get(static () => new StoredSettings());

    public static bool Has(string key) => Store._values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Store.Read(key, node => node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null) ?? fallback;

    /// <summary>A whole number, stored as a number or, as older builds did, as a text.</summary>
    public static long GetLong(string key, long fallback = 0) =>
        Store.Read(key, node => long.TryParse(Plain(node), CultureInfo.InvariantCulture, out var value) ? value : (long?)null) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Read(
        key,
        node => float.TryParse(Plain(node), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : (float?)null) ?? fallback;

    /// <summary>Stores a text or a number.</summary>
    public static void Set(string key, JsonNode value)
    {
        Store._values[key] = value;
        Store.MarkDirty();
    }

    public static void Remove(string key)
    {
        Store._values.Remove(key);
        Store.MarkDirty();
    }

    /// <summary>Keeps the changes from the disk until <see cref="Release"/>: a start that stops over a file of the game's writes none.</summary>
    public static void Hold() => Store._isHeld = true;

    /// <summary>Lets the changes held reach the disk, from the next frame on.</summary>
    public static void Release()
    {
        Store._isHeld = false;
        if (Store._isDirty)
        {
            Store.MarkDirty();
        }
    }

    /// <summary>
    /// Writes the changes now. After a failure they stay pending until the next change or pause. A launch stopped over a
    /// damaged file of the game's writes none.
    /// </summary>
    public static void Flush()
    {
        var store = Store;
        store._isFlushPosted = false;
        if (!store._isDirty || store._isUnopened || store._isHeld || Launch.Find<ContentException>() is not null)
        {
            return;
        }

        try
        {
            var (disk, path, text) = (Device.Disk, store._path, store._values.ToJsonString());
            if (store._awaitsSettingAside && File.Exists(path))
            {
                EngineConsole.Error($"The unreadable {path} is kept as {FolderWriter.Instance.Run(() => disk.SetAside(path))}.");
            }

            store._awaitsSettingAside = false;
            FolderWriter.Instance.Run(() => disk.WriteAtomically(path, text));
            store._isDirty = false;
            SaveHealth.Instance.Succeeded(store._path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            SaveHealth.Instance.Failed(store._path, exception);
        }
    }

    private static string? Plain(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number => node.ToJsonString(),
        JsonValueKind.String => node.GetValue<string>(),
        _ => null,
    };

    // Nothing of a file that cannot be opened was read, so it is not damaged, and is neither set aside nor replaced.
    private string? ReadText()
    {
        try
        {
            if (new FileInfo(_path).Length <= LargestFile)
            {
                return Device.Disk.ReadAllText(_path);
            }
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            _isUnopened = true;
            EngineConsole.Error($"Cannot open {_path}, which is left as it is: {exception.Message}");
            return null;
        }

        Damaged("it is too large to be the game's");
        return null;
    }

    /// <summary>The value under the key, if there is one that the reader can use. One that it cannot is dropped as damage.</summary>
    private T? Read<T>(string key, Func<JsonNode, T?> read)
    {
        if (!_values.TryGetPropertyValue(key, out var node))
        {
            return default;
        }

        if (node is not null && read(node) is { } value)
        {
            return value;
        }

        _values.Remove(key);
        Damaged($"\"{key}\" holds {node?.ToJsonString() ?? "null"}");
        return default;
    }

    // The file as it was is kept aside at the next write, which holds what could be read.
    private void Damaged(string reason)
    {
        _awaitsSettingAside = true;
        EngineConsole.Error($"Cannot read all of {_path}, which is kept aside at the next write: {reason}.");
        MarkDirty();
    }

    private void MarkDirty()
    {
        _isDirty = true;
        if (!_isFlushPosted)
        {
            _isFlushPosted = true;
            Launch.Current.Dispatcher.Post(Flush);
        }
    }
}
