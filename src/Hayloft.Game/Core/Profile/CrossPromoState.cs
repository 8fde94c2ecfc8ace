namespace Hayloft.Game.Core;

public enum CrossPromoState
{
    CannotGetReward,

    /// <summary>The promotion has been seen; the reward is due once the promoted game is found installed.</summary>
    CanGetReward,
    Rewarded,
}
