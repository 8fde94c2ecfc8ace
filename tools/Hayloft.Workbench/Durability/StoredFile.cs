using System.Text;
using System.Text.Json;

namespace Hayloft.Workbench;

/// <summary>A file of the data folder. It is decoded here and not by the game, which is what is being judged.</summary>
/// <param name="Name">Its path within the data folder.</param>
/// <param name="Bytes">What it holds.</param>
/// <param name="Key">What it is scrambled with; null for a plain file.</param>
public sealed record StoredFile(string Name, byte[] Bytes, string? Key)
{
    /// <summary>The analytics journal is only ever appended to, one object a line.</summary>
    public bool IsJournal => Name.EndsWith(".jsonl", StringComparison.Ordinal);

    /// <summary>Null unless the file is one whole JSON object.</summary>
    public JsonObject? ToJson()
    {
        try
        {
            var text = Scramble(Encoding.UTF8.GetString(Bytes));
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    public StoredFile Holding(string json) => this with { Bytes = Encoding.UTF8.GetBytes(Scramble(json)) };

    public StoredFile? AsFoundIn(string folder) =>
        Path.Combine(folder, Name) is var path && File.Exists(path) ? this with { Bytes = File.ReadAllBytes(path) } : null;

    public void WriteTo(string folder)
    {
        var path = Path.Combine(folder, Name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Bytes);
    }

    private string Scramble(string text) =>
        Key is null ? text : new([.. text.Select((letter, index) => (char)(letter ^ Key[index % Key.Length]))]);
}
