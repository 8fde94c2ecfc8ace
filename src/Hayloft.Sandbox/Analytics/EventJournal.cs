using System.Text.Json;

namespace Hayloft.Sandbox;

/// <summary>The file in which the analytics stand-ins keep their events, one JSON object a line. The oldest make room.</summary>
public static class EventJournal
{
    public const int MostBytes = 256 * 1024;

    public static string FilePath => Path.Combine(Device.DataFolder, "analytics-events.jsonl");

    public static JsonObject ToJson(IEnumerable<(string Name, object Value)> parameters) =>
        new(parameters.Select(parameter => KeyValuePair.Create(parameter.Name, JsonSerializer.SerializeToNode(parameter.Value))));

    public static void Write(string service, JsonObject entry)
    {
        entry.Insert(0, "time", Device.UtcNow);
        entry.Insert(1, "service", service);

        // All but ASCII is escaped, so the length of a line is its size.
        var line = entry.ToJsonString() + "\n";
        try
        {
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length > MostBytes)
            {
                DropOlderHalf();
            }

            Device.Disk.Append(FilePath, line);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            EngineConsole.Warning($"An analytics event was lost: {exception.Message}");
        }
    }

    private static void DropOlderHalf()
    {
        var text = File.ReadAllText(FilePath);
        var lineEnd = text.IndexOf('\n', Math.Max(0, text.Length - (MostBytes / 2)));
        Device.Disk.WriteAtomically(FilePath, lineEnd < 0 ? "" : text[(lineEnd + 1)..]);
    }
}
