using System.Text.Json;

namespace Hayloft.Sandbox;

/// <summary>
/// The file in which the analytics stand-ins keep their events, one JSON object a line. The oldest make room. Events are
/// written on another core, in the order they came: serialising one by reflection, the first time for each kind of value,
/// took a frame milliseconds.
/// </summary>
public static class EventJournal
{
    public const int MostBytes = 256 * 1024;

    public static string FilePath => Path.Combine(Device.DataFolder, "analytics-events.jsonl");

    public static JsonObject ToJson(IEnumerable<(string Name, object Value)> parameters)
    {
        var json = new JsonObject();
        foreach (var (name, value) in parameters)
        {
            json[name] = JsonSerializer.SerializeToNode(value);
        }

        return json;
    }

    /// <summary>Journals the entry that <paramref name="entry"/> makes, after every one before it. What it reads must not change.</summary>
    public static void Write(string service, Func<JsonObject> entry)
    {
        var (time, path, disk, dispatcher) = (Device.UtcNow, FilePath, Device.Disk, Launch.Current.Dispatcher);
        FolderWriter.Instance.Post(() => Write(disk, path, time, service, entry, dispatcher), Told);
    }

    /// <summary>Waits until every event that the running launch journaled is in its file. Its end waits too.</summary>
    public static void Flush() => FolderWriter.Instance.Run(() => { });

    // What went wrong is told on the launch's own thread.
    private static void Write(Disk disk, string path, DateTime time, string service, Func<JsonObject> entry, Dispatcher dispatcher)
    {
        try
        {
            var json = entry();
            json.Insert(0, "time", time);
            json.Insert(1, "service", service);

            // All but ASCII is escaped, so the length of a line is its size.
            var line = json.ToJsonString() + "\n";
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MostBytes)
            {
                DropOlderHalf(disk, path);
            }

            disk.Append(path, line);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            dispatcher.Post(() => EngineConsole.Warning($"An analytics event was lost: {exception.Message}"));
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException)
        {
            dispatcher.Post(() => EngineConsole.Exception(exception));
        }
    }

    // The failures of the disk and of serialising are told as they happen; this is for any other.
    private static void Told(Exception? failure)
    {
        if (failure is not null)
        {
            EngineConsole.Exception(failure);
        }
    }

    private static void DropOlderHalf(Disk disk, string path)
    {
        var text = File.ReadAllText(path);
        var lineEnd = text.IndexOf('\n', Math.Max(0, text.Length - (MostBytes / 2)));
        disk.WriteAtomically(path, lineEnd < 0 ? "" : text[(lineEnd + 1)..]);
    }
}
