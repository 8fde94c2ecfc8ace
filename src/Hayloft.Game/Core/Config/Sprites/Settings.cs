/*
 * Pairs an on and an off picture for music, sound and haptics; all six keys are required, or
 * reading SpriteConfig fails.
 */
namespace Hayloft.Game.Internal;

/// <summary>The faces of the settings window's switches.</summary>
public sealed class Settings
{
    public required Art musicOn { get; set; }

    public required Art musicOff { get; set; }

    public required Art soundOn { get; set; }

    public required Art soundOff { get; set; }

    public required Art hapticOn { get; set; }

    public required Art hapticOff { get; set; }
}
