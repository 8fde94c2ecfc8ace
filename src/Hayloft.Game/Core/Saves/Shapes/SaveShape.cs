namespace Hayloft.Game.Core;

/// <summary>
/// What a save file, or a record within one such as a plot, holds: each value once, with its kind, its range, a new
/// player's value and the words for its loss. Keys that it does not name are left as they are, for a later build.
/// </summary>
public sealed class SaveShape(params SaveField[] fields)
{
    /// <summary>The key of a file's format, which a later build reads to know an older file. A file without one is of the first.</summary>
    public const string FormatKey = "format";

    public IReadOnlyList<SaveField> Fields => fields;

    /// <summary>The one word for it all when it is lost whole, such as "your plots"; otherwise each of its values is told.</summary>
    public string? Whole { get; init; }

    /// <summary>The field under each key that it does not name, such as a friend's under their id; null to leave such keys alone.</summary>
    public Func<string, SaveField?>? Others { get; init; }

    /// <summary>The format that this build writes.</summary>
    public int Format { get; init; } = 1;

    /// <summary>What the player loses with all of it.</summary>
    public IReadOnlyList<string> Losses => Whole is { } whole ? [whole] : [.. fields.SelectMany(each => each.Losses).Distinct()];

    /// <summary>The same shape with some more fields, such as those that every manager's file holds.</summary>
    public SaveShape With(params SaveField[] more) => new([.. fields, .. more]) { Whole = Whole, Others = Others, Format = Format };

    /// <summary>A new file's object, with its format.</summary>
    public JsonObject Start() => new() { [FormatKey] = Format };

    /// <summary>Takes out each value that cannot be used, and tells whether one was essential, which costs the whole.</summary>
    public bool Vet(JsonObject json, IReadOnlyList<string> path, SaveDamage damage)
    {
        var isEssentialLost = false;
        foreach (var field in fields)
        {
            isEssentialLost |= field.Vet(json, path, damage) && field.IsEssential;
        }

        foreach (var name in Others is null ? [] : json.Select(member => member.Key).Where(IsOther).ToList())
        {
            Others!(name)?.Vet(json, path, damage);
        }

        return isEssentialLost;
    }

    /// <summary>The field under a key, if it names one.</summary>
    public SaveField? FieldAt(string key) => Array.Find(fields, field => field.Key == key) ?? (IsOther(key) ? Others?.Invoke(key) : null);

    /// <summary>What the value at the end of the steps cost: nothing for one that no player would miss, or that is not named here.</summary>
    public IEnumerable<string> LossAt(ReadOnlySpan<string> steps) =>
        steps.IsEmpty ? Losses : FieldAt(steps[0])?.LossWithin(steps[1..]) ?? [];

    private bool IsOther(string key) => key != FormatKey && !Array.Exists(fields, field => field.Key == key);
}
