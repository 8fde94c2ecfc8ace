using System.Text.Json.Serialization;

namespace Hayloft.Game.Internal;

public sealed class SpecialOfferSettings
{
    /// <summary>Store product id in a development build.</summary>
    public string devInappID { get; set; } = "";

    /// <summary>Store product id in a production build.</summary>
    public string prodInappID { get; set; } = "";

    /// <summary>Common boxes in the first offer.</summary>
    public int boxes { get; set; }

    /// <summary>Least seeds in the first offer; a player who has more doubles them.</summary>
    public int seedsMinCount { get; set; }

    /// <summary>Gold in the first offer for each seed held.</summary>
    public long multiplayerGold { get; set; }

    /// <summary>Price in the web build's development application, in the network's currency.</summary>
    public int OKDevPrice { get; set; }

    /// <summary>Price in the web build's production application, in the network's currency.</summary>
    public int OKProdPrice { get; set; }

    /// <summary>The offers are on sale for a limited time. Read from the first offer only.</summary>
    public bool withTimer { get; set; }

    /// <summary>Hours of that time.</summary>
    [JsonPropertyName("_time")]
    public int ShowHours { get; set; }

    /// <summary>Sold through the window of the additional offers.</summary>
    public bool isAdditional { get; set; }

    /// <summary>Gems in an additional offer.</summary>
    public int GemsAmount { get; set; }

    /// <summary>The level that each puzzle pack of an additional offer brings its puzzle to.</summary>
    public PuzzleType[] puzzles { get; set; } = [];

    /// <summary>Picture on the offer button while this offer is next.</summary>
    public Art? ButtonIcon { get; set; }

    /// <summary>Goods id. Unused.</summary>
    public int puzzleId { get; set; }

    public TimeSpan GetShowTime() => TimeSpan.FromHours(ShowHours);

    public bool IsSoldAs(string itemId) => itemId == prodInappID || itemId == devInappID;
}
