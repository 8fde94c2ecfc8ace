namespace Hayloft.Workbench;

/// <summary>A damaged file, and what was done to it.</summary>
public sealed record Harm(StoredFile File, string Description)
{
    private static readonly string[] OtherKinds =
        ["null", "true", "7", "1.5", "\"\"", "\"hay\"", "[]", "[null]", "[[1]]", "{}", "{\"a\":{}}"];

    // Among them the ends of an int and a long, and times in the years 1, 8970 and 9999.
    private static readonly string[] Numbers =
    [
        "0", "-1", "1000", "1000000", "2147483647", "-2147483648", "2147483648", "4294967295", "9223372036854775807",
        "-9223372036854775808", "-62135596800000", "220900000000000", "253402300799999", "1e38", "1e999", new('9', 400),
    ];

    private static readonly string[] Texts =
    [
        "", "0", "-1", "99", "2147483647", "../..", "{0}{9}", "%", @"\u0000", @"\ud800", new('9', 400), "-" + new string('9', 400),
        new('9', InfInt.MostDigitsRead), new('9', 200_000), new('x', 200_000),
    ];

    public static Harm Do(StoredFile file, Random random) => random.Next(file.IsJournal ? 2 : 10) switch
    {
        0 => Cut(file, random.Next(4) == 0 ? 0 : random.Next(file.Bytes.Length)),
        1 or 2 => ChangeBytes(file, random),
        3 or 4 => Edit(file, random, _ => null),
        5 or 6 => Edit(file, random, _ => Pick(OtherKinds, random)),
        _ => Edit(file, random, node => Absurd(node, random)),
    };

    private static T Pick<T>(IReadOnlyList<T> items, Random random) => items[random.Next(items.Count)];

    private static Harm Cut(StoredFile file, int length) => new(file with { Bytes = file.Bytes[..length] }, $"cut to {length} bytes");

    // A flipped bit often leaves valid JSON with another key or digit; a random byte seldom does.
    private static Harm ChangeBytes(StoredFile file, Random random)
    {
        var bytes = file.Bytes.ToArray();
        var places = Enumerable.Range(0, Pick([1, 1, 2, 8], random)).Select(_ => random.Next(bytes.Length)).ToList();
        places.ForEach(place => bytes[place] ^= (byte)(random.Next(3) == 0 ? random.Next(1, 256) : 1 << random.Next(4)));
        return new(file with { Bytes = bytes }, $"bytes {string.Join(", ", places)} changed");
    }

    /// <summary>Replaces a few values by JSON texts, or drops those for which there is none.</summary>
    private static Harm Edit(StoredFile file, Random random, Func<JsonNode, string?> replace)
    {
        var json = file.ToJson()!;
        List<(string Path, string? Text)> edits = [];
        for (var left = Pick([1, 1, 1, 2, 5], random); left > 0 && Choose(json, random) is { } node; left--)
        {
            var text = replace(node);
            edits.Add((node.GetPath(), text));
            if (text is not null)
            {
                node.ReplaceWith($"(harmed {edits.Count - 1})");
            }
            else if (node.Parent is JsonArray array)
            {
                array.Remove(node);
            }
            else
            {
                node.Parent!.AsObject().Remove(node.GetPropertyName());
            }
        }

        // Put in as text, since the JSON writer would refuse some of it.
        var whole = edits.Index()
            .Aggregate(json.ToJsonString(), (text, edit) => text.Replace($"\"(harmed {edit.Index})\"", edit.Item.Text));
        return new(file.Holding(whole), string.Join(", ", edits.Select(edit => $"{edit.Path} = {Shorten(edit.Text ?? "(dropped)")}")));
    }

    /// <summary>Walks down from the top, so that a long list does not draw all the damage to itself.</summary>
    private static JsonNode? Choose(JsonNode parent, Random random)
    {
        var children = (parent as JsonArray ?? (parent as JsonObject)?.Select(member => member.Value) ?? []).OfType<JsonNode>().ToList();
        if (children.Count == 0)
        {
            return null;
        }

        var child = Pick(children, random);
        return random.Next(6) == 0 ? child : Choose(child, random) ?? child;
    }

    private static string Absurd(JsonNode node, Random random) => node switch
    {
        JsonArray { Count: > 0 } list => ListOf(Pick([.. list], random)?.ToJsonString() ?? "null", Pick([40, 5000], random)),
        JsonArray => ListOf(Pick(["1", "\"1\""], random), 5000),
        JsonObject => Pick(["{}", new string('[', 5000) + new string(']', 5000), $"{{\"hay\":\"{new string('x', 5 << 20)}\"}}"], random),
        _ when node.GetValueKind() == System.Text.Json.JsonValueKind.String => $"\"{Pick(Texts, random)}\"",
        _ when bool.TryParse(node.ToString(), out var flag) => flag ? "false" : "true",
        _ => Pick(Numbers, random),
    };

    private static string ListOf(string element, int count) => $"[{string.Join(',', Enumerable.Repeat(element, count))}]";

    private static string Shorten(string text) => text.Length <= 40 ? text : $"{text[..24]}... ({text.Length} long)";
}
