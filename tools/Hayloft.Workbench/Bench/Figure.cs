/*
 * Holds a measured value with its optional upper limit, and the order statistics that reduce
 * samples to one such value.
 */
namespace Hayloft.Workbench;

/// <summary>Something measured, and the most that it may be, if there is a most.</summary>
internal sealed record Figure(string Name, double Measured, double? Target, string Unit)
{
    /// <summary>
    /// Comparing with a null target is false, so a figure without one counts as met, as does one
    /// equal to its target.
    /// </summary>
    public bool IsMet => !(Measured > Target);

    public override string ToString() => Target is { } target
        ? $"{Name,-56}{Measured,9:0.00} {Unit,-3}  target {target,7:0.##} {Unit,-3} {(IsMet ? "" : "MISSED")}".TrimEnd()
        : $"{Name,-56}{Measured,9:0.00} {Unit}";
}

internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        // Takes the nearest rank, without interpolating: the median of 4 samples is at index 2 - 1
        // = 1, the lower middle one. Empty samples or a percent of 0 throw.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }
}
