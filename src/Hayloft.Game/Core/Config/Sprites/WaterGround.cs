/*
 * Pairs two pieces of art, both required when it is created.
 */
namespace Hayloft.Game.Internal;

public sealed class WaterGround
{
    public required Art ground1 { get; set; }

    public required Art ground2 { get; set; }
}
