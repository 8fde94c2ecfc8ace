namespace Hayloft.Game.Core;

/// <summary>The keys of the settings store and the names of the save files.</summary>
public static class StoredSettingsKeys
{
    public const string LastNow = "last_now";
    public const string LastUptime = "last_uptime";
    public const string LastBootId = "last_boot_id";
    public const string SoundsVolume = "SfxVolume";
    public const string MusicVolume = "MusicVolume";
    public const string TapticEnabled = "TapticEnabled";
    public const string OpenedGifts = "opened_gifts";

    /// <summary>The set-aside saves that the player has not yet been told of.</summary>
    public const string UntoldSaves = "untold_saves";

    /// <summary>The profile's language once more, so that a player who loses the profile is still spoken to in it.</summary>
    public const string GameLanguage = "game_language";

    public const string ProfileSavePath = "profile";
    public const string DailyQuestsSavePath = "daily_quests";
    public const string LoginBonusSavePath = "loginBonus";
    public const string SlotsSavePath = "slots";
    public const string UpgradesSavePath = "upgrades";
    public const string PuzzlesSavePath = "puzzles";
    public const string SocialSavePath = "social";
    public const string AdsManagerSavePath = "adsManager";
    public const string AnalyticsSavePath = "analytics";
}
