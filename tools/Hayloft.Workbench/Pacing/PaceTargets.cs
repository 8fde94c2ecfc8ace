/*
 * Holds the milestones that the game's pace is judged by, each with a function that measures it on
 * a played Chronicle. PaceCommand picks those that the days played can tell about, and asks each
 * for its cell, its verdict and its range. A measure of null means that the milestone never came,
 * a bound of null that this side is open.
 */
namespace Hayloft.Workbench;

/// <summary>Something measured, null if it never came, and the range that it must lie in. Without one it is only shown.</summary>
public sealed record PaceTarget(string Name, Func<Chronicle, double?> Measure, double? Least = null, double? Most = null)
{
    /// <summary>The days of play that it takes to tell.</summary>
    public int Days { get; init; } = 1;

    /// <summary>
    /// Only a single bound is rounded to three digits, which turns 9.99e170 into 9.99E+170; a pair
    /// is written in full.
    /// </summary>
    public string Range => (Least, Most) switch
    {
        (null, null) => "",
        (null, _) => $"at most {Most:G3}",
        (_, null) => $"at least {Least:G3}",
        _ => $"{Least} to {Most}",
    };

    /// <summary>
    /// Bounds are inclusive. Comparing with a null bound gives false, so the test asks whether the
    /// value lies outside: asking whether it lies inside would fail each open side. A milestone
    /// that never came passes only if it has no bounds.
    /// </summary>
    public bool IsMet(Chronicle chronicle) => Measure(chronicle) is { } value ? !(value < Least || value > Most) : (Least ?? Most) is null;

    /// <summary>
    /// Rounded for show only: with a limit of 20, a value of 20.04 prints as 20 and still misses.
    /// </summary>
    public string Show(Chronicle chronicle) => Measure(chronicle)?.ToString("G3") ?? "never";
}

/// <summary>The pace that the tables are tuned for.</summary>
public static class PaceTargets
{
    public const int Days = 30;

    /// <summary>999,9 ZZZ: the suffixes have no letter after that.</summary>
    private const double MostGold = 9.99e170;

    /// <summary>
    /// Rows print in this order, and an indented name reads on from the row above it. Runs count
    /// from 0, the one that the tutorial starts; their ratio is null if either never had five
    /// plots.
    /// </summary>
    private static readonly PaceTarget[] All =
    [
        new("Tutorial, minutes", played => played.Tutorial.TotalMinutes, 8, 20),
        new("  longest with nothing to buy, seconds", played => played.LongestWait.TotalSeconds, Most: 60),
        new("Five plots in the first run, minutes", played => played.FivePlots(run: 0)?.TotalMinutes),
        new("  in the second", played => played.FivePlots(run: 1)?.TotalMinutes),
        new("  times as fast", played => played.FivePlots(run: 0) / played.FivePlots(run: 1), Least: 2),
        new("Sixth summer plot, day", played => played.FirstDay(visit => visit.Plots[FarmLocation.Summer] >= 6)),
        new("Seventh", played => played.FirstDay(visit => visit.Plots[FarmLocation.Summer] >= 7)),
        new("Eighth", played => played.FirstDay(visit => visit.Plots[FarmLocation.Summer] >= 8)),
        new("Ninth", played => played.FirstDay(visit => visit.Plots[FarmLocation.Summer] >= 9), 5, 20) { Days = 20 },
        new("First goods in winter, day", played => played.FirstDay(visit => visit.Plots[FarmLocation.Winter] > 0), Most: 3) { Days = 3 },
        new("First goods in space, day", played => played.FirstDay(visit => visit.Plots[FarmLocation.Space] > 0), Most: 14) { Days = 14 },
        new("Fewest purchases in a visit", played => played.Visits.Min(visit => visit.Purchases), Least: 1),
        new("Seeds in the last week, times", played => played.Visits[^1].Seeds / played.WeekAgo.Seeds, Least: 1.1) { Days = Days },
        new("Most gold held", played => played.Visits.Max(visit => visit.MostGold), Most: MostGold),
        new("Harvests", played => played.Visits[^1].Harvests),
        new("Factor bought with gems", played => played.Visits[^1].GemsFactor),
        new("Goods unlocked", played => played.Visits[^1].GoodsUnlocked),
        new("Winter's part of the last week's income, %", played => played.ShareOfLastWeek(FarmLocation.Winter)) { Days = 14 },
        new("Space's part", played => played.ShareOfLastWeek(FarmLocation.Space)) { Days = 14 },
    ];

    /// <summary>
    /// For 14 days this drops the ninth plot, which takes 20, and the growth in seeds, which takes
    /// 30.
    /// </summary>
    public static IEnumerable<PaceTarget> Within(int days) => All.Where(target => target.Days <= days);
}
