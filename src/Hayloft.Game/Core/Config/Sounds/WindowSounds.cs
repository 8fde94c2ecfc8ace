/*
 * Holds two window clips, each null when the asset omits its key.
 */
namespace Hayloft.Game.Internal;

public sealed class WindowSounds
{
    public AudioClip? defaultWindow { get; set; }

    public AudioClip? popUp { get; set; }
}
