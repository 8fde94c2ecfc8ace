using System.Text.Json.Serialization;

namespace Hayloft.Game.Progression;

public sealed class FortuneManagerSettings
{
    /// <summary>A note for whoever edits the asset; the wheel counts its sectors itself.</summary>
    public int slotsCount { get; set; }

    /// <summary>Gems that a bought spin costs.</summary>
    public int gemsPrice { get; set; }

    /// <summary>Free spins when the first harvest unlocks the wheel.</summary>
    public int startFreeSpinsCount { get; set; }

    public int maxFreeSpinsCount { get; set; }

    public int maxAdSpinsCount { get; set; }

    public int startJackpotGems { get; set; }

    /// <summary>Gems that every other prize adds to the jackpot.</summary>
    public int jackpotGemsStep { get; set; }

    [JsonPropertyName("_freeSpinCooldownInt")]
    public int FreeSpinCooldownHours { get; set; }

    [JsonPropertyName("_adSpinCooldownInt")]
    public int AdSpinCooldownHours { get; set; }

    public TimeSpan FreeSpinCooldown => TimeSpan.FromHours(FreeSpinCooldownHours);

    public TimeSpan AdSpinCooldown => TimeSpan.FromHours(AdSpinCooldownHours);
}
