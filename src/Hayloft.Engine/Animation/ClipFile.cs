using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>Reads the "name.clips.json" beside a drawing. The format is described in content/art/README.md.</summary>
internal static class ClipFile
{
    public static string PathBeside(string drawingPath) => Path.ChangeExtension(drawingPath, ".clips.json");

    /// <summary>The clips of a drawing, none if it has no file of them.</summary>
    /// <exception cref="ContentException">The clips file, or one that it includes, is missing or damaged.</exception>
    public static Dictionary<string, Clip> Read(string drawingPath) => Read(PathBeside(drawingPath), isIncluded: false);

    private static Dictionary<string, Clip> Read(string path, bool isIncluded)
    {
        if (!File.Exists(path))
        {
            return isIncluded ? throw new ContentException(path, "The file is missing.") : [];
        }

        try
        {
            var file = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
            var clips = file["include"] is { } include
                ? Read(Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, "..", $"{include}.clips.json")), isIncluded: true)
                : [];
            foreach (var (name, json) in file.Where(member => member.Value is JsonObject))
            {
                clips[name] = ReadClip(name, json!, clips.GetValueOrDefault(name));
            }

            return clips;
        }
        catch (Exception exception) when (ContentException.In(exception) is null && exception is not OutOfMemoryException)
        {
            // A file cut short can make the reader throw almost anything.
            throw new ContentException(path, exception.Message, exception);
        }
    }

    private static Clip ReadClip(string name, JsonNode json, Clip? included)
    {
        var tracks = included?.Tracks ?? [];
        foreach (var (bone, channels) in json["tracks"]?.AsObject() ?? [])
        {
            Key[] Keys(string channel) => [.. (channels![channel]?.AsArray() ?? []).Select(key => ReadKey(key!.AsArray()))];
            tracks[bone] = new(Keys("x"), Keys("y"), Keys("rotate"), Keys("scale"), Keys("scaleX"), Keys("scaleY"), Keys("alpha"));
        }

        var events = (json["events"]?.AsArray() ?? []).Select(entry => ((float)entry![0]!, (string)entry[1]!));
        return new(name, (float?)json["duration"] ?? included?.Duration ?? 0, tracks, [.. events]);
    }

    private static Key ReadKey(JsonArray key) =>
        new((float)key[0]!, (float)key[1]!, key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!) : Ease.InOutSine);
}
