namespace Hayloft.Workbench;

/// <summary>Points of the game to start from.</summary>
public static class Saves
{
    private static readonly int[] SummerGoods = [1, 4, 7, 11, 14, 17, 20, 24, 27];
    private static readonly int[] CycleSeconds = [1, 3, 6, 12, 24, 60, 120, 300, 600];

    public static Scenario New { get; } = new();

    /// <summary>The lessons are over and every button is there: 1000 gold, and carrots of level 5 in the first slot.</summary>
    /// <remarks>The interval between interstitials is endless, so that none gets in the way.</remarks>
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

    /// <summary>An amount as the save files hold it.</summary>
    public static JsonObject Amount(BigInteger value) => new() { ["value"] = value.ToString(), ["modulo"] = 0 };

    /// <summary>With the first slots of the summer farm planted just now.</summary>
    public static Scenario WithPlanted(this Scenario scenario, int slots, int level = 1)
    {
        var farm = new JsonObject { ["locationsStartChecked"] = true };
        for (var slot = 0; slot < slots; slot++)
        {
            farm[slot.ToString()] = new JsonObject
            {
                ["goodsId"] = SummerGoods[slot],
                ["hasAutoClick"] = false,
                ["multiProfitMultiplier"] = Amount(1),
                ["speedUpMultiplier"] = 1,
                ["isEmpty"] = false,
                ["incomeTime"] = CycleSeconds[slot] * 1000,
                ["upgradePrice"] = Amount(4 * BigInteger.Pow(20, slot)),
                ["level"] = level,
                ["prevMacroUpgradeLevel"] = 0,
                ["likes"] = new JsonArray(),
                ["goldSnapshotAmount"] = Amount(0),
                ["goldSnapshotTs"] = scenario.Start.ToUnixTimeMilliseconds(),
            };
        }

        return scenario.WithSaved("slots", farm);
    }
}
