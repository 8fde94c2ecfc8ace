/*
 * Labels the timers that cut a jump in time into pieces.
 */
namespace Hayloft.Game.Internal;

public enum RewindTimerType
{
    Likes,
    Rain,
    TimeTravel,
}
