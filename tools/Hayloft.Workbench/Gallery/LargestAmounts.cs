namespace Hayloft.Workbench;

internal static class LargestAmounts
{
    private const int Level = 8888;

    // "888,8 WWW": the widest that an amount gets.
    private static readonly BigInteger Widest = 8888 * BigInteger.Pow(10, 158);

    // "888,8 MMM": nearly as wide, and the income that so many seeds bring still has a suffix of letters.
    private static readonly BigInteger Seeds = 8888 * BigInteger.Pow(10, 128);

    // Enough for a harvest of three-letter seeds.
    private static readonly BigInteger Earned = BigInteger.Pow(10, 430);

    /// <summary>With three-letter amounts of gold and seeds, ten digits of gems, and every planted summer plot at a high level.</summary>
    public static Scenario WithLargestAmounts(this Scenario scenario)
    {
        var farm = JsonNode.Parse(scenario.Files["slots"])!.AsObject();
        foreach (var slot in farm.Select(member => member.Value).OfType<JsonObject>())
        {
            (slot["level"], slot["prevMacroUpgradeLevel"], slot["upgradePrice"]) = (Level, Level, Saves.Amount(Widest));
        }

        return scenario.WithSaved("slots", farm).WithSaved("profile", new()
        {
            ["gold"] = Saves.Amount(Widest),
            ["goldInSession"] = Saves.Amount(Earned),
            ["seeds"] = Saves.Amount(Seeds),
            ["seedsStrength"] = Level,
            ["gems"] = 2_000_000_000,
        });
    }
}
