using System.Text.RegularExpressions;

namespace Hayloft.Game.Core;

/// <summary>
/// What a damaged save cost the player, as the text terms of the kinds of thing that started afresh. A value that no
/// player would miss, such as a flag for the analytics, costs nothing worth telling: it is only logged.
/// </summary>
public static partial class SaveLosses
{
    /// <summary>The whole file started afresh.</summary>
    public static IReadOnlyList<string> Whole(string save) => save switch
    {
        StoredSettingsKeys.ProfileSavePath => ["UnreadableSave/Profile"],
        StoredSettingsKeys.SlotsSavePath => ["UnreadableSave/Slots"],
        StoredSettingsKeys.PuzzlesSavePath => ["UnreadableSave/Puzzles"],
        StoredSettingsKeys.UpgradesSavePath => ["UnreadableSave/Upgrades"],
        StoredSettingsKeys.DailyQuestsSavePath => ["UnreadableSave/DailyQuests"],
        StoredSettingsKeys.LoginBonusSavePath => ["UnreadableSave/LoginBonus"],
        StoredSettingsKeys.SocialSavePath => ["UnreadableSave/Social"],

        // When the next advert may come, and which days were reported.
        StoredSettingsKeys.AdsManagerSavePath or "analytics" => [],
        _ => ["UnreadableSave/Other"],
    };

    /// <summary>Some values were left out, or a reader gave up some parts of its own, such as a plot each.</summary>
    public static IReadOnlyList<string> Of(string save, IEnumerable<string> leftOut, int resetParts = 0)
    {
        IReadOnlyList<string> reset = resetParts == 0 ? []
            : save == StoredSettingsKeys.SlotsSavePath ? [resetParts == 1 ? "UnreadableSave/Plot" : "UnreadableSave/Slots"]
            : Whole(save);
        return [.. leftOut.Select(path => KindOf(save, Keys(path))).OfType<string>().Concat(reset).Distinct()];
    }

    private static string? KindOf(string save, string[] keys) => save switch
    {
        StoredSettingsKeys.ProfileSavePath => ProfileKind(keys[0]),
        StoredSettingsKeys.SlotsSavePath => PlotKind(keys),
        StoredSettingsKeys.PuzzlesSavePath => keys[0] switch
        {
            "visible" or "invisible" => "UnreadableSave/Puzzle",
            "superBoxCount" or "commonBoxCount" or "puzzleBoxes" => "UnreadableSave/Boxes",
            _ => null,
        },
        StoredSettingsKeys.UpgradesSavePath => keys[0] == "adsUpgradeTimer" ? "UnreadableSave/AdvertTimer" : "UnreadableSave/Upgrades",
        _ => Whole(save) is [var whole, ..] ? whole : null,
    };

    private static string? ProfileKind(string key) => key switch
    {
        "gold" or "goldInSession" => "UnreadableSave/Gold",
        "seeds" or "seedsStrength" => "UnreadableSave/Seeds",
        "gems" => "UnreadableSave/Gems",
        "level" or "experience" or "expToNextLevel" => "UnreadableSave/Level",
        "cropTimerStart" or "likesEndTime" => "UnreadableSave/Boosts",
        _ when key.StartsWith("rainEndTime", StringComparison.Ordinal) => "UnreadableSave/Boosts",
        "fortuneWheel" => "UnreadableSave/Wheel",
        "specialOffer" or "specialOfferIndex" or "firstPurchaseBonus" or "gemsMultiProfit" => "UnreadableSave/Offers",
        _ => null,
    };

    // The first location's plots stand under their numbers, each further location's in an array.
    private static string? PlotKind(string[] keys) => keys.SkipWhile(key => key.StartsWith("location", StringComparison.Ordinal))
        .Skip(1).FirstOrDefault() switch
    {
        _ when keys[0] == "locationsStartChecked" => null,
        "level" or "prevMacroUpgradeLevel" or "upgradePrice" => "UnreadableSave/PlotLevel",
        "hasAutoClick" => "UnreadableSave/Farmhand",
        _ => "UnreadableSave/Plot",
    };

    /// <summary>The keys and indices of a path such as $.gold.value or $['3'].likes[0]; a lone "$" for the whole.</summary>
    private static string[] Keys(string path) => PathStep().Matches(path) is { Count: > 0 } steps
        ? [.. steps.Select(step => step.Groups.Values.Skip(1).First(group => group.Success).Value)]
        : ["$"];

    [GeneratedRegex(@"\.([^.\[]+)|\['((?:[^']|'(?!\]))*)'\]|\[(\d+)\]")]
    private static partial Regex PathStep();
}
