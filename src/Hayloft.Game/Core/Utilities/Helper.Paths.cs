/*
 * Builds the paths that the game reads from and writes to. The writable folders lie under the
 * device's data folder, and asking for one also creates it. The table files and art folders lie
 * under the content folder; a table's path is only put together, without a look at the disk, while
 * the art folders are listed from it.
 */
namespace Hayloft.Game.Core;

public static partial class Helper
{
    public static string GetGameSavesPath() => WritableFolder("data");

    public static string GetOurLogsSavesPath() => WritableFolder("ourLogs");

    public static string GetPluginLogsSavesPath() => WritableFolder("pluginLogs");

    public static string GetPhotoCachePath() => WritableFolder("photo");

    /// <summary>
    /// A relative path without an extension: the template "Barn" gives "Prefabs/Slots/Barn".
    /// </summary>
    public static string GetGoodsPrefabPath(string templateName) => $"Prefabs/Slots/{templateName}";

    /// <summary>The spreadsheet export that a table is authored from.</summary>
    public static string GetBalanceFilePath(BalanceFile file) => Device.ContentFolder + "/Configs" + file switch
    {
        BalanceFile.Slots => "/slots.csv",
        BalanceFile.Upgrades => "/upgrades.csv",
        BalanceFile.DailyQuests => "/dailyQuests.csv",
        BalanceFile.LoginBonus => "/loginBonus.csv",
        BalanceFile.Puzzles => "/puzzleLevelData.csv",
        BalanceFile.InApps => "/inapps.csv",
        _ => "",
    };

    /// <summary>The scrambled file that a table ships in.</summary>
    public static string GetStreamingAssetsFilePath(BalanceFile file) => Device.ContentFolder + file switch
    {
        BalanceFile.Slots => "/balance/goods_data.json",
        BalanceFile.Upgrades => "/balance/market_upgrades.json",
        BalanceFile.DailyQuests => "/balance/dailyquests_data.json",
        BalanceFile.LoginBonus => "/balance/loginbonus_data.json",
        BalanceFile.Puzzles => "/balance/puzzle_level_data.json",
        BalanceFile.InApps => "/gamedata/in_app_lots.json",
        _ => "",
    };

    /// <summary>
    /// Lists the direct subfolders only, and throws when the folder itself is missing.
    /// </summary>
    public static string[] GetFacesFoldersPath() => Directory.GetDirectories($"{Device.ContentFolder}/Sprites/Faces/");

    public static string[] GetTexturesFoldersPath() => Directory.GetDirectories($"{Device.ContentFolder}/Textures/");

    private static string WritableFolder(string name)
    {
        var path = Path.Combine(Device.DataFolder, name);
        try
        {
            // Does nothing when the folder exists, so each getter may be called any number of
            // times. A failure that Disk.IsFailure does not recognise still reaches the caller.
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // A full disk must not stop the game from starting. Whoever writes there will fail in turn, and report it.
        }

        return path;
    }
}
