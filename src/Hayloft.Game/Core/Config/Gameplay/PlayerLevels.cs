namespace Hayloft.Game.Internal;

public sealed class PlayerLevels
{
    /// <summary>Experience points that make the first level-up.</summary>
    public int ExpForFirstLevelUp { get; set; }

    /// <summary>Factor on that threshold at each level-up.</summary>
    public float ExpForNextLevelMultiplier { get; set; }

    /// <summary>Experience points for one collection.</summary>
    public int ExpByOneCollecting { get; set; }

    /// <summary>Seconds that must pass between two gains of experience.</summary>
    public int ExpCollectingDelaySeconds { get; set; }

    /// <summary>Gems for each level-up.</summary>
    public int GemsLevelUpReward { get; set; }
}
