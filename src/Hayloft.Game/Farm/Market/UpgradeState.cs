namespace Hayloft.Game.Farm;

/// <summary>Whether an offer lights the market badge. Saved by name, so the spelling must stay.</summary>
public enum UpgradeState
{
    Unavaliable,
    Avaliable,
    Seen,
}
