namespace Hayloft.Game.Core;

/// <summary>The occasions on which the player is asked to rate the game.</summary>
public enum GameRateCondition
{
    OnGameStart = -1,
    FirstCrop = 1,
    SeventhSlotFirstBuy,
    NinthSlotFirstBuy,
}
