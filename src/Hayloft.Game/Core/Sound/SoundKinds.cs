/*
 * Names the themes and occasions by which callers ask SoundsController for a sound; its switches
 * pick the clip for each request.
 */
namespace Hayloft.Game.Core;

public enum MusicTheme
{
    Main,
    Banjo,
    Gather,
}

public enum ClickSoundType
{
    UIClick,
    TableClick,
    CardClick,
}

public enum GUISoundsType
{
    MoneyHUD,
    Success,
}

public enum WindowSoundType
{
    PopUp,
    Window,
}

public enum GetPuzzlePartSoundType
{
    BoxFall,
    BoxOpen,
    PuzzleUpdate,
}

public enum FXSoundType
{
    GemsAdd,
    MoveZone,
    HorseShoe,
}
