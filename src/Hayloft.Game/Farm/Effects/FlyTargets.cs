namespace Hayloft.Game.Farm;

/// <summary>The places on the HUD that the farm's effects fly to and from. The scene fills them in.</summary>
public sealed class FlyTargets
{
    public Node Coin { get; set; } = new() { Position = new(40, 50) };

    /// <summary>Where the coins of a harvest go.</summary>
    public Node HarvestCoin { get; set; } = new() { Position = new(366, 430) };

    public Node Seeds { get; set; } = new() { Position = new(310, 50) };

    public Node Gems { get; set; } = new() { Position = new(540, 50) };

    public Node LikesButton { get; set; } = new() { Position = new(496, 1198) };
}
