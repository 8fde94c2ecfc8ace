namespace Hayloft.Game.Progression;

/// <summary>How a spin was paid for; a Normal spin is a free one.</summary>
public enum SpinType
{
    Normal,
    Ad,
    Gems,
}
