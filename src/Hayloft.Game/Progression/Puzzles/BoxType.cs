namespace Hayloft.Game.Progression;

/// <summary>The kind of a box lot in the shop.</summary>
public enum BoxType
{
    Unknown = -1,
    Gold,
    Gem,
    GemSuper,
}
