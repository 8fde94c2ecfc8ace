namespace Hayloft.Game.Core;

/// <summary>How far the player has come; each step reveals more of the game.</summary>
public enum ProgressStep
{
    Start = -1,
    UpgradeMode,
    UpgradeMarketRainLikes,
    ActivateCloud,
    BanjoManSeeds,

    /// <summary>Never set: it only serves as a bound in comparisons.</summary>
    FortuneWheel,
    Puzzles,
    ChangeLocation,
}
