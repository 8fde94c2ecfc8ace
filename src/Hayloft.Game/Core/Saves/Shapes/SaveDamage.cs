namespace Hayloft.Game.Core;

/// <summary>What a reading of a save had to leave out: where each value stood, and what the player lost with them.</summary>
public sealed class SaveDamage
{
    private readonly List<string> _places = [];
    private readonly List<string> _losses = [];

    public bool IsNone => _places.Count == 0;

    /// <summary>Where the values stood, such as profile/gold/value.</summary>
    public IReadOnlyList<string> Places => _places;

    /// <summary>The text terms of what started afresh, each once.</summary>
    public IReadOnlyList<string> Losses => _losses;

    public void Lose(IReadOnlyList<string> place, IEnumerable<string> losses)
    {
        _places.Add(string.Join("/", place));
        _losses.AddRange(losses.Except(_losses).ToList());
    }
}
