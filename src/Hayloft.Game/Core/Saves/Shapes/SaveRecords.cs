namespace Hayloft.Game.Core;

/// <summary>An object of values of its own, such as the lucky wheel, which is lost whole only for want of an essential one.</summary>
public sealed class SaveRecord(string key, string? loss, SaveShape shape) : SaveField(key, loss)
{
    public SaveShape Shape => shape;

    public override IEnumerable<string> Losses => Loss is null ? shape.Losses : [Loss];

    /// <summary>The stored record, or null for a new player's.</summary>
    public JsonObject? Read(JsonObject json) => json[Key] as JsonObject;

    internal override IEnumerable<string> LossWithin(ReadOnlySpan<string> steps) => steps.IsEmpty ? Losses : shape.LossAt(steps);

    protected override bool Fits(JsonNode node, IReadOnlyList<string> path, SaveDamage damage) =>
        node is JsonObject record && !shape.Vet(record, path, damage);
}

/// <summary>
/// An array of records, such as the plots of a location, in which each stands by its place: a null there is a new
/// player's, and one that is lost leaves a null, and is told as what its own shape holds.
/// </summary>
public sealed class SaveRecords(string key, string? loss, Func<int, SaveShape> shapeAt) : SaveField(key, loss)
{
    public override IEnumerable<string> Losses => Loss is null ? shapeAt(0).Losses : [Loss];

    /// <summary>What the record at a place holds.</summary>
    public SaveShape ShapeAt(int index) => shapeAt(index);

    /// <summary>The stored records, with a null for each that starts afresh; none without an array.</summary>
    public List<JsonObject?> Read(JsonObject json) => json[Key] is JsonArray records ? [.. records.Select(node => node as JsonObject)] : [];

    public void Write(JsonObject json, IEnumerable<JsonObject> records) => json[Key] = new JsonArray([.. records]);

    internal override IEnumerable<string> LossWithin(ReadOnlySpan<string> steps) =>
        steps.IsEmpty || !int.TryParse(steps[0], out var index) ? Losses : shapeAt(index).LossAt(steps[1..]);

    protected override bool Fits(JsonNode node, IReadOnlyList<string> path, SaveDamage damage)
    {
        if (node is not JsonArray records)
        {
            return false;
        }

        for (var index = 0; index < records.Count; index++)
        {
            string[] at = [.. path, $"{index}"];
            if (records[index] is { } element && (element is not JsonObject record || shapeAt(index).Vet(record, at, damage)))
            {
                records[index] = null;
                damage.Lose(at, shapeAt(index).Losses);
            }
        }

        return true;
    }
}

/// <summary>An object of values under keys of their own, such as the puzzles by their goods; keys it does not know stay as they are.</summary>
/// <param name="fieldOf">The field under a key, or null for a key that it does not know.</param>
public sealed class SaveMap(string key, string? loss, Func<string, SaveField?> fieldOf) : SaveField(key, loss)
{
    /// <summary>The field under a key, if it knows it.</summary>
    public SaveField? FieldOf(string name) => fieldOf(name);

    /// <summary>The stored values, or none.</summary>
    public JsonObject Read(JsonObject json) => json[Key] as JsonObject ?? [];

    internal override IEnumerable<string> LossWithin(ReadOnlySpan<string> steps) =>
        steps.IsEmpty ? Losses : fieldOf(steps[0])?.LossWithin(steps[1..]) ?? [];

    protected override bool Fits(JsonNode node, IReadOnlyList<string> path, SaveDamage damage)
    {
        if (node is not JsonObject values)
        {
            return false;
        }

        foreach (var name in values.Select(member => member.Key).ToList())
        {
            fieldOf(name)?.Vet(values, path, damage);
        }

        return true;
    }
}

/// <summary>An array of plain values, such as a plot's likes, from which one that cannot be used is dropped alone.</summary>
public sealed class SaveList<T>(string key, string? loss, SaveValue<T> kind) : SaveField(key, loss)
{
    /// <summary>The stored values, or none.</summary>
    public List<T> Read(JsonObject json)
    {
        List<T> values = [];
        foreach (var node in json[Key] as JsonArray ?? [])
        {
            if (node is not null && kind.TryRead(node, out var value))
            {
                values.Add(value);
            }
        }

        return values;
    }

    public void Write(JsonObject json, IEnumerable<T> values) => json[Key] = new JsonArray([.. values.Select(kind.Write)]);

    protected override bool Fits(JsonNode node, IReadOnlyList<string> path, SaveDamage damage)
    {
        if (node is not JsonArray values)
        {
            return false;
        }

        for (var index = values.Count - 1; index >= 0; index--)
        {
            if (values[index] is not { } value || !kind.TryRead(value, out _))
            {
                values.RemoveAt(index);
                damage.Lose([.. path, $"{index}"], Losses);
            }
        }

        return true;
    }
}
