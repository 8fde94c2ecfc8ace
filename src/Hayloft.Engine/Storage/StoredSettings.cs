using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>The key-value settings store. The changes of one frame reach the disk together, so related keys never part.</summary>
public sealed class StoredSettings
{
    private readonly string _path = Path.Combine(Device.DataFolder, "settings.json");
    private readonly JsonObject _values = [];
    private bool _awaitsSettingAside;
    private bool _isUnopened;
    private bool _isDirty;
    private bool _isFlushPosted;

    private StoredSettings()
    {
        try
        {
            if (File.Exists(_path))
            {
                var stored = StrictJson.Parse(ReadText()) as JsonObject
                    ?? throw new JsonException("It is not a JSON object.");

                // Texts are decoded only when used. A broken one must fail here, and not in every later write.
                stored.ToJsonString();
                _values = stored;
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            _awaitsSettingAside = true;
            EngineConsole.Error($"Cannot read {_path}: {exception.Message}");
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

    public static string GetString(string key, string fallback = "") => Store._values[key]?.ToString() ?? fallback;

    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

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

    /// <summary>Writes the changes now. After a failure they stay pending until the next change or pause.</summary>
    public static void Flush()
    {
        var store = Store;
        store._isFlushPosted = false;
        if (!store._isDirty || store._isUnopened)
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

    // Nothing of a file that cannot be opened was read, so it is not damaged, and is neither set aside nor replaced.
    private string ReadText()
    {
        try
        {
            return Device.Disk.ReadAllText(_path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            _isUnopened = true;
            EngineConsole.Error($"Cannot open {_path}, which is left as it is: {exception.Message}");
            return "{}";
        }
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
