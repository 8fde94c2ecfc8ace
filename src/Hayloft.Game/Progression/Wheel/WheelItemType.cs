namespace Hayloft.Game.Progression;

/// <summary>The prize of a sector.</summary>
public enum WheelItemType
{
    Gold,
    Gems,
    TimeTravel,
    FreeSpin,
    Box,
    Jackpot,
}
