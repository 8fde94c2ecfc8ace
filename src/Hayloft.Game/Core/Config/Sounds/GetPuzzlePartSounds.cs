/*
 * Holds the box and puzzle clips, null where the asset omits the key.
 */
namespace Hayloft.Game.Internal;

public sealed class GetPuzzlePartSounds
{
    public AudioClip? boxFall { get; set; }

    public AudioClip? boxOpen { get; set; }

    public AudioClip? puzzleUpdate { get; set; }
}
