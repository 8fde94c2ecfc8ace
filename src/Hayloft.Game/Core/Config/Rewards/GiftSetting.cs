using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

/// <summary>Gifts from friends. A gift's kind is drawn from consecutive shares of 0 to 1: box, gems, seeds, then gold.</summary>
public sealed class GiftSetting
{
    /// <summary>Gems in a gems gift.</summary>
    public int Gems { get; set; }

    /// <summary>Percent of the player's seeds in a seeds gift.</summary>
    public int SeedsPercent { get; set; }

    /// <summary>Share of the gifts that hold a box.</summary>
    public float BoxIntervalLength { get; set; }

    /// <summary>Share of the gifts that hold gems.</summary>
    public float GemsIntervalLength { get; set; }

    /// <summary>Share of the gifts that hold seeds.</summary>
    public float SeedsIntervalLength { get; set; }

    /// <summary>Share of the gifts that hold gold. Unused: gold takes what is left.</summary>
    public float GoldIntervalLength { get; set; }

    /// <summary>Number of the slot whose income sizes a gold gift.</summary>
    public int GoldSlotNumber { get; set; }

    /// <summary>Hours until the same friend can be sent another gift.</summary>
    [JsonPropertyName("_giftSendDelay")]
    public int SendDelayHours { get; set; }

    public TimeSpan GetGiftSendCooldown() => TimeSpan.FromHours(SendDelayHours);
}
