/*
 * Holds two interface clips, each null when the asset omits its key.
 */
namespace Hayloft.Game.Internal;

public sealed class GUISounds
{
    public AudioClip? moneyHUD { get; set; }

    public AudioClip? successSound { get; set; }
}
