namespace Hayloft.Game.Internal;

public sealed class PuzzleAndBoxesSettings
{
    /// <summary>Factor on the gold box's price after each purchase.</summary>
    public int GoldBoxPriceStep { get; set; }

    /// <summary>Gems for a puzzle part that the player already has.</summary>
    public int GemsForDuplicatePuzzlePart { get; set; }

    /// <summary>Probability, 0 to 1, of a box from a slot in a harvest.</summary>
    public float BoxCropChance { get; set; }

    /// <summary>Probability, 0 to 1, of a box after a rewarded video.</summary>
    public float BoxAdsChance { get; set; }
}
