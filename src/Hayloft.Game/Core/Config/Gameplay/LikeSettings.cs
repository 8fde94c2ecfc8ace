using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

public sealed class LikeSettings
{
    /// <summary>Most likes that one slot can hold.</summary>
    public int Limit { get; set; }

    /// <summary>Percent of income added by each like while the boost runs.</summary>
    public int Multiplier { get; set; }

    /// <summary>Days of the boost for each activation.</summary>
    [JsonPropertyName("_duration")]
    public int DurationDays { get; set; }

    public TimeSpan GetLikesDuration() => TimeSpan.FromDays(DurationDays);
}
