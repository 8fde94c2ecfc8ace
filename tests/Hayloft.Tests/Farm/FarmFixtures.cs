namespace Hayloft.Tests.Farm;

internal static class FarmFixtures
{
    /// <summary>The slot whose cycle takes a minute.</summary>
    public const int MinuteSlot = 5;

    /// <summary>What its goods earn in a cycle at level 1.</summary>
    public const long MinuteIncome = 3_000_000;

    /// <summary>Every location is open, and there are no seeds to complicate the sums.</summary>
    public static Scenario Plain { get; } =
        Saves.AfterTutorial.WithSaved("profile", new() { ["progress"] = nameof(ProgressStep.ChangeLocation) });

    public static Scenario WithAutoClick(this Scenario scenario, int location = 0) => scenario
        .WithSlot(MinuteSlot, new() { ["hasAutoClick"] = true })
        .WithSlot(MinuteSlot, new() { ["hasAutoClick"] = true }, location);

    /// <summary>With a timer of the profile ending this many minutes after the start.</summary>
    public static Scenario WithTimer(this Scenario scenario, string key, int minutes) =>
        scenario.WithSaved("profile", new() { [key] = scenario.Start.AddMinutes(minutes).ToUnixTimeMilliseconds() });

    public static BigInteger Held(this Driver game, int slot = MinuteSlot, int location = 0) =>
        game.Farm.GetFarmSlot(location, slot).GetGoldAmount().Value;

    public static MarketUpgradeData Upgrade(UpgradeType type, int parameter, int slot = MinuteSlot)
    {
        var upgrade = new MarketUpgradeData();
        upgrade.Init(new()
        {
            ["upgradeType"] = type.ToString(),
            ["parameter"] = parameter,
            ["slotNumber"] = slot,
            ["priceType"] = "Gold",
            ["price"] = "1",
        });
        return upgrade;
    }
}
