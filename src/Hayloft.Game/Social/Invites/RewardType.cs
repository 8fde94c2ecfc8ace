/*
 * Tells whether an invite quest stage pays gems or puzzle boxes.
 */
namespace Hayloft.Game.Social;

public enum RewardType
{
    Gems,
    Puzzle,
}
