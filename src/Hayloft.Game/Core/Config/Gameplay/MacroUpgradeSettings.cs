namespace Hayloft.Game.Internal;

/// <summary>The bonuses that a slot gains at round levels.</summary>
public sealed class MacroUpgradeSettings
{
    /// <summary>Levels between two bonuses. Unused.</summary>
    public int requiredLevelStep { get; set; }

    /// <summary>Factor on income of each bonus past the end of the table.</summary>
    public int multiProfitParameter { get; set; }

    /// <summary>Seconds. Unused.</summary>
    public float AutoClickDelay { get; set; }

    /// <summary>Seconds. Unused.</summary>
    public float BeforeAutoClickDelay { get; set; }
}
