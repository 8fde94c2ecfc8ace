using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

/// <summary>The harvest.</summary>
public sealed class GameplayCropSettings
{
    /// <summary>Taps that each slot takes to harvest.</summary>
    public int ClicksCountToCollectCrop { get; set; }

    /// <summary>Gold for one seed, in decimal digits. Unused.</summary>
    [JsonPropertyName("_goldForOneSeed")]
    public string GoldForOneSeedDigits { get; set; } = "0";

    /// <summary>Hours to wait before a harvest may be collected.</summary>
    [JsonPropertyName("_delayTime")]
    public int DelayHours { get; set; }

    /// <summary>Planted slots needed before a harvest is offered.</summary>
    public int SlotsToUnlockMode { get; set; }

    /// <summary>Factor on the income of middle goods.</summary>
    public int MultiplierForMiddleType { get; set; }

    /// <summary>Factor on the income of super goods.</summary>
    public int MultiplierForSuperType { get; set; }

    [JsonIgnore]
    public InfInt GoldForOneSeed => field ??= new InfInt(GoldForOneSeedDigits);

    public TimeSpan GetCropDelayTime() => TimeSpan.FromHours(DelayHours);
}
