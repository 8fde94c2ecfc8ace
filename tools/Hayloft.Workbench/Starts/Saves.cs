namespace Hayloft.Workbench;

/// <summary>Points of the game to start from.</summary>
public static class Saves
{
    private static readonly int[][] GoodsByLocation =
        [[1, 4, 7, 11, 14, 17, 20, 24, 27], [2, 5, 8, 12, 15, 18, 21, 25, 28], [3, 6, 10, 13, 16, 19, 23, 26, 29]];

    private static readonly int[] CycleSeconds = [1, 3, 6, 12, 24, 60, 120, 300, 600];

    private const int ShippedInterstitialSeconds = 180;

    public static Scenario New { get; } = new();

    /// <summary>The lessons are over and every button is there: 1000 gold, and carrots of level 5 in the first slot.</summary>
    /// <remarks>The interval between interstitials is endless, so that none gets in the way: see <see cref="WithShippedPacing"/>.</remarks>
    public static Scenario AfterTutorial { get; } = New
        .WithSaved("profile", new()
        {
            ["gold"] = Amount(1000),
            ["goldInSession"] = Amount(1000),
            ["seeds"] = Amount(0),
            ["seedsStrength"] = 2,
            ["gems"] = 20,
            ["level"] = 1,
            ["expToNextLevel"] = 1000,
            ["progress"] = nameof(ProgressStep.Puzzles),
            ["firstCrop"] = true,
            ["tutorial"] = nameof(TutorialStep.Completed),
            ["secondSlotBought"] = true,
            ["admobUpdateProcessed"] = true,
            ["notificationWindowShown"] = true,
            ["gameIsRated"] = true,
        })
        .WithSaved("adsManager", new() { ["interstitialDelay"] = int.MaxValue })
        .WithPlanted(1, level: 5);

    /// <summary>Weeks in: all nine summer goods, the other locations open, and plenty of everything.</summary>
    public static Scenario Thriving { get; } = AfterTutorial
        .WithSaved("profile", new()
        {
            ["gold"] = Amount(12_345_000_000),
            ["goldInSession"] = Amount(900_000_000_000),
            ["seeds"] = Amount(5400),
            ["gems"] = 535,
            ["progress"] = nameof(ProgressStep.ChangeLocation),
        })
        .WithPlanted(9, level: 12);

    /// <summary>With interstitials paced as the game ships them, instead of never.</summary>
    public static Scenario WithShippedPacing(this Scenario scenario) =>
        scenario.WithSaved("adsManager", new() { ["interstitialDelay"] = ShippedInterstitialSeconds });

    /// <summary>With the offer of this index on sale for another day.</summary>
    public static Scenario WithOffer(this Scenario scenario, int index) => scenario.WithSaved("profile", new()
    {
        ["specialOfferIndex"] = index,
        ["specialOfferShowTime"] = scenario.Start.AddDays(1).ToUnixTimeMilliseconds(),
    });

    /// <summary>An amount as the save files hold it.</summary>
    public static JsonObject Amount(BigInteger value) => new() { ["value"] = value.ToString(), ["modulo"] = 0 };

    /// <summary>With the first slots of a location planted just now.</summary>
    public static Scenario WithPlanted(this Scenario scenario, int slots, int level = 1, int location = 0) =>
        Enumerable.Range(0, slots).Aggregate(scenario, (planted, slot) => planted.WithSlot(slot, new() { ["level"] = level }, location));

    /// <summary>With one slot planted just now at level 1, but for the members given.</summary>
    public static Scenario WithSlot(this Scenario scenario, int slot, JsonObject members, int location = 0)
    {
        var entry = new JsonObject
        {
            ["goodsId"] = GoodsByLocation[location][slot],
            ["hasAutoClick"] = false,
            ["multiProfitMultiplier"] = Amount(1),
            ["speedUpMultiplier"] = 1,
            ["isEmpty"] = false,
            ["incomeTime"] = CycleSeconds[slot] * 1000,
            ["upgradePrice"] = Amount(4 * BigInteger.Pow(20, slot)),
            ["level"] = 1,
            ["prevMacroUpgradeLevel"] = 0,
            ["likes"] = new JsonArray(),
            ["goldSnapshotAmount"] = Amount(0),
            ["goldSnapshotTs"] = scenario.Start.ToUnixTimeMilliseconds(),
        };
        foreach (var (key, value) in members)
        {
            entry[key] = value?.DeepClone();
        }

        var farm = new JsonObject { ["locationsStartChecked"] = true };
        if (location == 0)
        {
            farm[slot.ToString()] = entry;
        }
        else
        {
            var key = $"location{location}";
            var others = JsonNode.Parse(scenario.Files.GetValueOrDefault("slots", "{}"))![key];
            farm[key] = new JsonArray([.. CycleSeconds.Select((_, index) => index == slot ? entry : others?[index]?.DeepClone())]);
        }

        return scenario.WithSaved("slots", farm);
    }
}
