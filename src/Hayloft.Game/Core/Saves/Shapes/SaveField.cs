namespace Hayloft.Game.Core;

/// <summary>
/// One value of a save file: its key, what it may hold, and the words for what the player loses with it. A value that
/// cannot be used, for whatever reason, is taken out before the state is read, and the reader then has a new player's.
/// </summary>
/// <param name="Loss">The text term of what starts afresh without it; null for a value that no player would miss.</param>
public abstract class SaveField(string key, string? loss)
{
    public string Key => key;

    public string? Loss => loss;

    /// <summary>Whether a file or record without it has lost it, for a value that the game always writes.</summary>
    public bool IsRequired { get; internal set; }

    /// <summary>Whether a null stands for a value of its own, such as a score that has been deleted, rather than for damage.</summary>
    public bool IsNullable { get; internal set; }

    /// <summary>Whether the record that holds it is nothing without it, and starts afresh as a whole when it is lost.</summary>
    public bool IsEssential { get; internal set; }

    /// <summary>What the player loses with it, together with anything held in it.</summary>
    public virtual IEnumerable<string> Losses => loss is null ? [] : [loss];

    /// <summary>Takes out of the object a value that cannot be used, and tells whether it is lost.</summary>
    internal bool Vet(JsonObject json, IReadOnlyList<string> path, SaveDamage damage)
    {
        string[] at = [.. path, key];
        if (!json.TryGetPropertyValue(key, out var node) || node is null && IsNullable)
        {
            if (IsRequired)
            {
                damage.Lose(at, Losses);
            }

            return IsRequired;
        }

        if (node is not null && Fits(node, at, damage))
        {
            return false;
        }

        json.Remove(key);
        damage.Lose(at, Losses);
        return true;
    }

    /// <summary>What a value left out of the file cost, for the steps that lead to it from this one.</summary>
    internal virtual IEnumerable<string> LossWithin(ReadOnlySpan<string> steps) => Losses;

    /// <summary>Whether the value can be used. One that holds others may drop those of its own that cannot, telling of them.</summary>
    protected abstract bool Fits(JsonNode node, IReadOnlyList<string> path, SaveDamage damage);
}
