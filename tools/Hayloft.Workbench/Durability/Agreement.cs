namespace Hayloft.Workbench;

/// <summary>What the save files say of the plays that span them. Each play must be found on all of them or on none.</summary>
internal sealed record Agreement(
    BigInteger Gold, BigInteger Seeds, long Gems, long Levels, int Planted, BigInteger CheapestLevel, string? LastBonus)
{
    public static Agreement Of(IEnumerable<StoredFile> files)
    {
        var byName = files.ToDictionary(file => file.Name, file => file.ToJson());
        var profile = byName.GetValueOrDefault(Path.Combine("data", "profile.json"))
            ?? throw new GameFailedException("The profile is missing.");
        var slots = byName.GetValueOrDefault(Path.Combine("data", "slots.json")) ?? [];
        var calendar = byName.GetValueOrDefault(Path.Combine("data", "loginBonus.json")) ?? [];

        // The first location's slots stand under their numbers.
        var planted = slots.Where(slot => int.TryParse(slot.Key, out _)).Select(slot => slot.Value as JsonObject)
            .Where(slot => slot?["isEmpty"]?.GetValue<bool>() == false)
            .ToList();
        return new(
            AmountOf(profile["gold"]),
            AmountOf(profile["seeds"]),
            profile["gems"]?.GetValue<long>() ?? 0,
            planted.Sum(slot => slot!["level"]?.GetValue<long>() ?? 0),
            planted.Count,
            planted.Select(slot => AmountOf(slot!["upgradePrice"])).DefaultIfEmpty().Min(),
            calendar["lastLoginBonusTime"]?.ToJsonString());
    }

    /// <summary>What a kill has left half done, if anything.</summary>
    public IEnumerable<string> HalvesAfter(Agreement before)
    {
        var isHarvested = Seeds > before.Seeds;
        if (isHarvested != (Planted == 0))
        {
            yield return $"half a harvest: seeds {before.Seeds} to {Seeds}, {Planted} plots still planted";
        }

        // A level costs far more than a few seconds bring in, and collecting only raises the gold.
        if (!isHarvested && Levels > before.Levels != before.Gold - Gold >= before.CheapestLevel / 2)
        {
            yield return $"a level paid for by halves: levels {before.Levels} to {Levels}, gold {before.Gold} to {Gold}";
        }

        if (Gems > before.Gems != (LastBonus != before.LastBonus))
        {
            yield return $"half a daily bonus: gems {before.Gems} to {Gems}, collected at {before.LastBonus} and then {LastBonus}";
        }
    }

    private static BigInteger AmountOf(JsonNode? amount) =>
        BigInteger.TryParse(amount?["value"]?.ToString(), out var value) ? value : throw new GameFailedException($"No amount in {amount}.");
}
