/*
 * Holds the five music themes; a theme whose key the asset omits stays null.
 */
namespace Hayloft.Game.Internal;

public sealed class MusicSounds
{
    public AudioClip? summerTheme { get; set; }

    public AudioClip? winterTheme { get; set; }

    public AudioClip? spaceTheme { get; set; }

    public AudioClip? gatheringTheme { get; set; }

    public AudioClip? banjoTheme { get; set; }
}
