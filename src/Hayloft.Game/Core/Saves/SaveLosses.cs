using System.Text.RegularExpressions;

namespace Hayloft.Game.Core;

/// <summary>
/// What a damaged save cost the player, as the text terms of the kinds of thing that started afresh. A value that no
/// player would miss, such as a flag for the analytics, costs nothing worth telling: it is only logged.
/// </summary>
public static partial class SaveLosses
{
    private const string Prefix = "UnreadableSave/";

    /// <summary>The whole file started afresh.</summary>
    public static IReadOnlyList<string> Whole(string save) => save switch
    {
        StoredSettingsKeys.ProfileSavePath => [Prefix + "Profile"],
        StoredSettingsKeys.SlotsSavePath => [Prefix + "Slots"],
        StoredSettingsKeys.PuzzlesSavePath => [Prefix + "Puzzles"],
        StoredSettingsKeys.UpgradesSavePath => [Prefix + "Upgrades"],
        StoredSettingsKeys.DailyQuestsSavePath => [Prefix + "DailyQuests"],
        StoredSettingsKeys.LoginBonusSavePath => [Prefix + "LoginBonus"],
        StoredSettingsKeys.SocialSavePath => [Prefix + "Social"],

        // When the next advert may come, and which days were reported.
        StoredSettingsKeys.AdsManagerSavePath or "analytics" => [],
        _ => [Prefix + "Other"],
    };

    /// <summary>Some values were left out, and a reader gave up some parts of its own, such as a plot each.</summary>
    public static IReadOnlyList<string> Of(string save, IEnumerable<string> leftOut, int resetParts = 0)
    {
        IReadOnlyList<string> reset = resetParts == 0 ? []
            : save == StoredSettingsKeys.SlotsSavePath ? [Prefix + (resetParts == 1 ? "Plot" : "Slots")]
            : Whole(save);
        return [.. leftOut.Select(path => KindOf(save, Keys(path))).OfType<string>().Select(kind => Prefix + kind).Concat(reset).Distinct()];
    }

    private static string? KindOf(string save, string[] keys) => save switch
    {
        StoredSettingsKeys.ProfileSavePath => ProfileKind(keys[0]),
        StoredSettingsKeys.SlotsSavePath => PlotKind(keys),
        StoredSettingsKeys.PuzzlesSavePath => keys[0] switch
        {
            "visible" or "invisible" => "Puzzle",
            "superBoxCount" or "commonBoxCount" or "puzzleBoxes" => "Boxes",
            _ => null,
        },
        StoredSettingsKeys.UpgradesSavePath => keys[0] == "adsUpgradeTimer" ? "AdvertTimer" : "Upgrades",
        _ => Whole(save) is [var whole, ..] ? whole[Prefix.Length..] : null,
    };

    private static string? ProfileKind(string key) => key switch
    {
        "gold" or "goldInSession" => "Gold",
        "seeds" or "seedsStrength" => "Seeds",
        "gems" => "Gems",
        "level" or "experience" or "expToNextLevel" => "Level",
        "cropTimerStart" or "likesEndTime" => "Boosts",
        _ when key.StartsWith("rainEndTime", StringComparison.Ordinal) => "Boosts",
        "fortuneWheel" => "Wheel",
        "specialOffer" or "specialOfferIndex" or "firstPurchaseBonus" or "gemsMultiProfit" => "Offers",
        _ => null,
    };

    // The first location's plots stand under their numbers, each further location's in an array.
    private static string? PlotKind(string[] keys) => keys.SkipWhile(key => key.StartsWith("location", StringComparison.Ordinal))
        .Skip(1).FirstOrDefault() switch
    {
        _ when keys[0] == "locationsStartChecked" => null,
        "level" or "prevMacroUpgradeLevel" or "upgradePrice" => "PlotLevel",
        "hasAutoClick" => "Farmhand",
        _ => "Plot",
    };

    /// <summary>The keys and indices of a path such as $.gold.value or $['3'].likes[0]; a lone "$" for the whole.</summary>
    private static string[] Keys(string path) => PathStep().Matches(path) is { Count: > 0 } steps
        ? [.. steps.Select(step => step.Groups.Values.Skip(1).First(group => group.Success).Value)]
        : ["$"];

    [GeneratedRegex(@"\.([^.\[]+)|\['((?:[^']|'(?!\]))*)'\]|\[(\d+)\]")]
    private static partial Regex PathStep();
}
