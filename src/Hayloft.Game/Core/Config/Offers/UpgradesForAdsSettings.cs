using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

/// <summary>The market upgrade that a video pays for.</summary>
public sealed class UpgradesForAdsSettings
{
    /// <summary>Seconds. Unused.</summary>
    public float buttonShowDelay { get; set; }

    /// <summary>Hours between two free upgrades.</summary>
    [JsonPropertyName("_adsTimer")]
    public int CooldownHours { get; set; }

    [JsonIgnore]
    public TimeSpan AdsTimer => TimeSpan.FromHours(CooldownHours);
}
