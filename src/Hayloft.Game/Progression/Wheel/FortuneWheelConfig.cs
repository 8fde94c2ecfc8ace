using System.Text.Json.Serialization;

namespace Hayloft.Game.Progression;

/// <summary>The wheel's rules, timing and sectors.</summary>
public sealed class FortuneWheelConfig
{
    public static FortuneWheelConfig Instance => ConfigAsset.Get<FortuneWheelConfig>();

    public required FortuneManagerSettings managerSettings { get; set; }

    public required WheelAnimationSettings animationSettings { get; set; }

    /// <summary>In the order in which they pass the pointer.</summary>
    [JsonPropertyName("_items")]
    public required List<FortuneWheelItem> Items { get; set; }

    public FortuneWheelItem GetItem(int index) => Items[index];

    public int GetItemsCount() => Items.Count;

    public int GetIndex(FortuneWheelItem item) => Items.IndexOf(item);

    /// <summary>Draws a sector by weight. Only a wheel without sectors gives null, and the index -1.</summary>
    public FortuneWheelItem? GetRandomItem(out int index)
    {
        // Summed in the same order and precision as the ends below, so that the last end is the total exactly.
        var drawn = Rng.Range(0, Items.Aggregate(0f, (sum, item) => sum + item.probability));
        var end = 0f;
        index = Items.FindIndex(item => drawn <= (end += item.probability));
        return Items.ElementAtOrDefault(index);
    }
}
