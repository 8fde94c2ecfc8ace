namespace Hayloft.Game.Internal;

/// <summary>The rain cloud before and after the first special offer is bought.</summary>
public sealed class Cloud
{
    public required Art simpleWeapon { get; set; }

    public required Art specialOfferWeapon { get; set; }
}
