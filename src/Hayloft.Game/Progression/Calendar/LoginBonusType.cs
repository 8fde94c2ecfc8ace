/*
 * Lists the kinds of bonus; GetIcon passes member names as icon keys.
 */
namespace Hayloft.Game.Progression;

public enum LoginBonusType
{
    Unknown = -1,
    Crystal,
    MegaCrystal,
    Box,
    Gold,
    SuperPuzzle,
    TimeTravel,
    SeedStrength,
    SuperBox,
    Seed,
    MiddlePuzzle,
}
