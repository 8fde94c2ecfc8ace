using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

/// <summary>The welcome-back offer.</summary>
public sealed class MultiplyOnStartSettings
{
    /// <summary>Least hours away before the offer is made; 0 asks for no absence.</summary>
    [JsonPropertyName("_time")]
    public int AbsenceHours { get; set; }

    /// <summary>Factor on the gold earned while away.</summary>
    public int Multiplier { get; set; }

    /// <summary>Seconds that the gold takes to count up.</summary>
    public float AnimationTextTime { get; set; }

    /// <summary>Seconds until the window swaps its video button for the plain ones.</summary>
    public float adWaitTime { get; set; }

    public TimeSpan GetDiffTime() => TimeSpan.FromHours(AbsenceHours);
}
