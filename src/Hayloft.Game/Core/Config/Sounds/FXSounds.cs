/*
 * Holds three effect clips, each null when the asset omits its key.
 */
namespace Hayloft.Game.Internal;

public sealed class FXSounds
{
    public AudioClip? GemsAdded { get; set; }

    public AudioClip? MoveZone { get; set; }

    public AudioClip? HorseShoe { get; set; }
}
