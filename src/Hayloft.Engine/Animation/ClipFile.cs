using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>Reads the "name.clips.json" beside a drawing. The format is described in content/art/README.md.</summary>
internal static class ClipFile
{
    public static string PathBeside(string drawingPath) => Path.ChangeExtension(drawingPath, ".clips.json");

    public static Dictionary<string, Clip> Read(string drawingPath)
    {
        var path = PathBeside(drawingPath);
        if (!File.Exists(path))
        {
            return [];
        }

        var file = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        var clips = file["include"] is { } include ? Read(Path.Combine(Path.GetDirectoryName(path)!, "..", $"{include}{ArtFile.Ending}")) : [];
        foreach (var (name, json) in file.Where(member => member.Value is JsonObject))
        {
            clips[name] = ReadClip(name, json!, clips.GetValueOrDefault(name));
        }

        return clips;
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
