namespace Hayloft.Game.Farm;

/// <summary>What a touch on a slot does.</summary>
public enum GameMode
{
    Normal,
    Upgrade,
    CollectCrop,
    Like,
    Banjo,
}
