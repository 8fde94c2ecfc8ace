/*
 * CarFX plays the clip named exactly like the member, so renaming one changes the clip.
 */
namespace Hayloft.Game.Farm;

public enum CarFXState
{
    EmptyIn,
    EmptyOut,
    VegetablesOut,
    VegetablesIdle,
    SeedsIn,
}
