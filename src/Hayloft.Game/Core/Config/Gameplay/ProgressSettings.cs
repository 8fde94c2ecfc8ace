using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

/// <summary>When the game's features open.</summary>
public sealed class ProgressSettings
{
    /// <summary>Gold that opens levelling slots up.</summary>
    [JsonPropertyName("_goldForUpgradeMode")]
    public int UpgradeModeGold { get; set; }

    /// <summary>Gold that opens the market, the rain and the likes.</summary>
    [JsonPropertyName("_goldForMarketRainLikes")]
    public int MarketRainLikesGold { get; set; }

    /// <summary>Gold that opens the banjo man and the seeds.</summary>
    [JsonPropertyName("_goldForBanjoManSeeds")]
    public int BanjoManSeedsGold { get; set; }

    /// <summary>Highest slot number whose puzzles are visible from the start.</summary>
    public int SlotNumberForPuzzles { get; set; }

    [JsonIgnore]
    public InfInt GoldForUpgradeMode => field ??= new InfInt(UpgradeModeGold);

    [JsonIgnore]
    public InfInt GoldForMarketRainLikes => field ??= new InfInt(MarketRainLikesGold);

    [JsonIgnore]
    public InfInt GoldForBanjoManSeeds => field ??= new InfInt(BanjoManSeedsGold);
}
