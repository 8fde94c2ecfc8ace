using System.Text.Json.Nodes;

namespace Hayloft.Engine;

/// <summary>A file that a record of files replaced together names, and what it must hold.</summary>
internal sealed record RecordEntry(string Name, long Length, ulong Hash)
{
    public static RecordEntry Of(string name, byte[] bytes) => new(name, bytes.Length, HashOf(bytes));

    public static RecordEntry Read(JsonObject json) =>
        new((string)json["name"]!, (long)json["length"]!, Convert.ToUInt64((string)json["hash"]!, 16));

    public JsonObject ToJson() => new() { ["name"] = Name, ["length"] = Length, ["hash"] = Hash.ToString("x16") };

    /// <summary>Whether the file at the path is the one named. Only a file of the right length is read.</summary>
    public bool IsIn(string path) =>
        new FileInfo(path) is { Exists: true } file && file.Length == Length && HashOf(File.ReadAllBytes(path)) == Hash;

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
