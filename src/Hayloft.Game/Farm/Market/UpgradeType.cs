namespace Hayloft.Game.Farm;

/// <summary>The effect of a market upgrade or of a slot's macro upgrade.</summary>
public enum UpgradeType
{
    Unknown = -1,
    MultiProfit,
    SuperSeed,
    TimeTravel,
    SeedProc,
    Upgrade,
    AutoClick,
    SpeedUp,
}
