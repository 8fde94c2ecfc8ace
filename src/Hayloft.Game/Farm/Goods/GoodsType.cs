namespace Hayloft.Game.Farm;

/// <summary>Picks a slot's plot and its click sounds.</summary>
public enum GoodsType
{
    Unknown = -1,
    Plant,
    Animal,
    Water,
}
