namespace Hayloft.Game.Core;

/// <summary>Reads a stored value, and tells whether it is one that the game can use.</summary>
public delegate bool ValueReader<T>(JsonNode node, out T value);

/// <summary>A kind of stored value: how it is read, and how it is written.</summary>
public sealed record SaveValue<T>(ValueReader<T> TryRead, Func<T, JsonNode?> Write)
{
    /// <summary>The same kind, with only the values that pass the test.</summary>
    public SaveValue<T> Where(Func<T, bool> isAllowed) =>
        this with { TryRead = (JsonNode node, out T value) => TryRead(node, out value) && isAllowed(value) };
}

/// <summary>A value of one kind, such as a count or a time, with what a new player has.</summary>
public sealed class SaveField<T>(string key, string? loss, SaveValue<T> kind, Func<T> fresh) : SaveField(key, loss)
{
    /// <summary>What a new player has.</summary>
    public T Fresh => fresh();

    /// <summary>The stored value or, without a usable one, a new player's.</summary>
    public T Read(JsonObject json) => json[Key] is { } node && kind.TryRead(node, out var value) ? value : fresh();

    /// <summary>Stores the value; one that has no stored form, such as no time at all, leaves the key out.</summary>
    public void Write(JsonObject json, T value)
    {
        if (kind.Write(value) is { } node)
        {
            json[Key] = node;
        }
        else
        {
            json.Remove(Key);
        }
    }

    protected override bool Fits(JsonNode node, IReadOnlyList<string> path, SaveDamage damage) => kind.TryRead(node, out _);
}
