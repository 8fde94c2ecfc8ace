/*
 * Takes a snapshot of the farm for one line of a report. The caller passes the day and the
 * tallies; the rest is read from Holdings and the game's managers during construction, so a Visit
 * must be created before the game moves on. Plots and Rates follow the order of
 * Holdings.Locations, so equal indexes mean the same location.
 */
namespace Hayloft.Workbench;

/// <summary>How the farm stood when the player left it.</summary>
public sealed record Visit(int Day, int Purchases, int Harvests, double MostGold)
{
    public int[] Plots { get; } = [.. Holdings.Locations.Select(location => Holdings.PlantedOn(location).Count())];

    /// <summary>Gold a second, by location.</summary>
    public double[] Rates { get; } = [.. Holdings.Locations.Select(Holdings.RateOn)];

    public double Seeds { get; } = ProfileManager.Instance.Seeds.ToDouble();

    public int Gems { get; } = ProfileManager.Instance.Gems;

    public double GemsFactor { get; } = ProfileManager.Instance.GemsMultiProfit.ToDouble();

    public int GoodsUnlocked { get; } = PuzzleManager.Instance.GetPuzzlesCountByType(PuzzleType.Simple);

    private string SummerLevels { get; } = string.Join(' ', Holdings.PlantedOn(FarmLocation.Summer).Select(slot => slot.GetLevel()));

    public override string ToString() =>
        $"day {Day,2}  gold {MostGold:0.0e00}  a second {string.Join(' ', Rates.Select(rate => $"{rate:0.0e00}"))}  seeds {Seeds:0.0e00}  "
        + $"harvests {Harvests,2}  gems {Gems,3} x{GemsFactor,-2}  bought {Purchases,4}  "
        + $"plots {string.Join('/', Plots)}  levels {SummerLevels}";
}
