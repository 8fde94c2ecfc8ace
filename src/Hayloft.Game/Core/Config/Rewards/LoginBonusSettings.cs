namespace Hayloft.Game.Internal;

public sealed class LoginBonusSettings
{
    /// <summary>Days in the calendar.</summary>
    public int daysOfLoginBonus { get; set; }

    /// <summary>Goods id of the first super puzzle reward.</summary>
    public int defaultSuperPuzzleID { get; set; }

    /// <summary>Goods id of the first middle puzzle reward.</summary>
    public int defaultMiddlePuzzleID { get; set; }

    /// <summary>Percent points added to a gold reward for each earlier one in the calendar.</summary>
    public int goldProcentIncrease { get; set; }

    /// <summary>Percent points added to a seeds reward for each earlier one in the calendar.</summary>
    public int seedProcentIncrease { get; set; }
}
