/*
 * Names the moods of FacePack, with Unknown as the default value.
 */
namespace Hayloft.Game.Internal;

public enum FaceType
{
    Unknown,
    Grumpy,
    Happy,
    Pain,
    Scared,
    Tired,
}
