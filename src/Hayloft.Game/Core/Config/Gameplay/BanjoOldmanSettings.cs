using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

public sealed class BanjoOldmanSettings
{
    /// <summary>Seconds that the banjo man plays.</summary>
    [JsonPropertyName("_duration")]
    public int DurationSeconds { get; set; }

    /// <summary>Factor on the gold collected while he plays.</summary>
    public int Multiplier { get; set; }

    /// <summary>The same factor in the free-pro edition.</summary>
    public int FreeProMultiplier { get; set; }

    /// <summary>Factor on the speed of the slots' animations while he plays.</summary>
    public float AnimationSpeedMultiplier { get; set; }

    /// <summary>Taps that his tapping game asks of a new player.</summary>
    public int androidProTapsNeed { get; set; }

    /// <summary>Taps added to that after each reward.</summary>
    public int tapsStep { get; set; }

    /// <summary>Gems that he gives.</summary>
    public int gems { get; set; }

    public TimeSpan GetBanjoOldmanDuration() => TimeSpan.FromSeconds(DurationSeconds);
}
