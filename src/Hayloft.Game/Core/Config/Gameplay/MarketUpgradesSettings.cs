namespace Hayloft.Game.Internal;

public sealed class MarketUpgradesSettings
{
    /// <summary>Factor on a repeatable offer's gold price after each purchase.</summary>
    public int GoldPriceMultiplier { get; set; }

    /// <summary>The same for a price in seeds.</summary>
    public int SeedsPriceMultiplier { get; set; }

    /// <summary>The same for a price in gems.</summary>
    public int GemsPriceMultiplier { get; set; }

    /// <summary>Offers listed at once.</summary>
    public int CountToShowInMarket { get; set; }
}
