using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

public sealed class RainSettings
{
    /// <summary>Hours of rain for each activation.</summary>
    [JsonPropertyName("_duration")]
    public int DurationHours { get; set; }

    /// <summary>Factor on a slot's income while it rains on its location.</summary>
    public int Multiplier { get; set; }

    /// <summary>That factor once the first special offer is bought.</summary>
    public int SpecialMultiplier { get; set; }

    /// <summary>Taps that the cloud's tapping game asks for.</summary>
    public int androidProTapsNeed { get; set; }

    /// <summary>Least spin of a coin shaken out of the cloud, in degrees.</summary>
    public int minRotation { get; set; }

    /// <summary>Greatest spin of such a coin, in degrees.</summary>
    public int maxRotation { get; set; }

    /// <summary>Least scale of such a coin. Unused.</summary>
    public float minScale { get; set; }

    /// <summary>Greatest scale of such a coin. Unused.</summary>
    public float maxScale { get; set; }

    /// <summary>Stage pixels that such a coin jumps.</summary>
    public float jumpHeight { get; set; }

    /// <summary>The income factor in the free-pro edition.</summary>
    public int freeProMultiplier { get; set; }

    /// <summary>The income factor in the free-pro edition once the first special offer is bought.</summary>
    public int freeProSpecialMultiplier { get; set; }

    public TimeSpan GetRainDuration() => TimeSpan.FromHours(DurationHours);
}
