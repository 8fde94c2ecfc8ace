namespace Hayloft.Game.Core;

/// <summary>Which piece of the web variant's server profile a save file is.</summary>
public enum WebGLProgressSaveFlag
{
    Unknown = -1,
    Profile,
    Upgrades,
    Slots,
    Puzzles,
    Social,
    LoginBonuses,
    DailyQuests,
}
