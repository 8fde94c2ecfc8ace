namespace Hayloft.Workbench;

/// <summary>States of the market and of the harvest to start from.</summary>
public static class MarketSaves
{
    public static Scenario WithGold(this Scenario scenario, BigInteger gold) =>
        scenario.WithSaved("profile", new() { ["gold"] = Saves.Amount(gold) });

    /// <summary>The wait for the upgrade that a video earns is over.</summary>
    public static Scenario WithFreeUpgradeDue(this Scenario scenario) =>
        scenario.WithSaved("upgrades", new() { ["adsUpgradeTimer"] = scenario.Start.ToUnixTimeMilliseconds() });

    /// <summary>The wait for the harvest is over.</summary>
    public static Scenario WithRipeCrop(this Scenario scenario) =>
        scenario.WithSaved("profile", new() { ["cropTimerStart"] = scenario.Start.AddDays(-1).ToUnixTimeMilliseconds() });
}
