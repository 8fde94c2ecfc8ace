namespace Hayloft.Game.Internal;

public sealed class LocationsSettings
{
    /// <summary>Number of locations; each has its own rain.</summary>
    public int count { get; set; }

    /// <summary>Factor on the slot prices of location 1.</summary>
    public int secondLocationMultiplier { get; set; }

    /// <summary>Factor on the slot prices of location 2.</summary>
    public int thirdLocationMultiplier { get; set; }

    /// <summary>Ids of the goods that were taken out of the game.</summary>
    public int[] deletedSlotsIds { get; set; } = [];

    /// <summary>Boxes given back for each collected puzzle part of those goods.</summary>
    public int boxesForPuzzle { get; set; }

    /// <summary>Planted slots that open the other locations.</summary>
    public int slotsToUnlock { get; set; }
}
