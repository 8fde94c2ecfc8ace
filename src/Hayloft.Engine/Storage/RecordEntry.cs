using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>A file that a record of files replaced together names, and what it must hold.</summary>
internal sealed record RecordEntry(string Name, long Length, ulong Hash)
{
    private const int LargestRecord = 1 << 16;
    private const int HashDigits = 16;

    public static RecordEntry Of(string name, byte[] bytes) => new(name, bytes.Length, HashOf(bytes));

    /// <summary>
    /// The entries of a record, or null for one that cannot be read or is not exactly as <see cref="ToJson"/> writes it:
    /// two or more files, each a distinct bare name that <paramref name="isOwn"/> allows, a length and a hash of 16 digits.
    /// </summary>
    public static List<RecordEntry>? ReadAll(string record, Func<string, bool> isOwn)
    {
        try
        {
            if (new FileInfo(record).Length > LargestRecord)
            {
                return null;
            }

            var json = StrictJson.Parse(File.ReadAllText(record)) as JsonObject;
            var files = json is { Count: 1 } && json["files"] is JsonArray { Count: > 1 } array ? array : null;
            var entries = files?.Select(entry => Read(entry, isOwn)).OfType<RecordEntry>().ToList();
            return entries is not null && entries.Count == files!.Count && entries.DistinctBy(entry => entry.Name).Count() == entries.Count
                ? entries
                : null;
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            return null;
        }
    }

    public JsonObject ToJson() => new() { ["name"] = Name, ["length"] = Length, ["hash"] = Hash.ToString("x16") };

    /// <summary>Whether the file at the path is the one named. Only a file of the right length is read.</summary>
    public bool IsIn(string path) =>
        new FileInfo(path) is { Exists: true } file && file.Length == Length && HashOf(File.ReadAllBytes(path)) == Hash;

    private static RecordEntry? Read(JsonNode? node, Func<string, bool> isOwn)
    {
        if (node is not JsonObject { Count: 3 } json
            || json["name"] is not JsonValue name || !name.TryGetValue<string>(out var bare) || !IsBare(bare) || !isOwn(bare)
            || json["length"] is not JsonValue length || length.GetValueKind() != JsonValueKind.Number
            || !length.TryGetValue<long>(out var bytes) || bytes < 0
            || json["hash"] is not JsonValue hash || !hash.TryGetValue<string>(out var digits) || !IsHash(digits))
        {
            return null;
        }

        return new(bare, bytes, ulong.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
    }

    // A name with no folder in it, so that it can lie only beside its record.
    private static bool IsBare(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny(['/', '\\', '\0', ':']) < 0 && Path.GetFileName(name) == name;

    private static bool IsHash(string digits) => digits.Length == HashDigits && digits.All(char.IsAsciiHexDigitLower);

    // FNV-1a: enough to tell a file from another of the same length, and it loads nothing.
    private static ulong HashOf(byte[] bytes)
    {
        var hash = 14695981039346656037UL;
        foreach (var value in bytes)
        {
            hash = (hash ^ value) * 1099511628211UL;
        }

        return hash;
    }
}
