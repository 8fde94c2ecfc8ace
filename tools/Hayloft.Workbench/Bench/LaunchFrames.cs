using System.Globalization;
using System.Text.RegularExpressions;

namespace Hayloft.Workbench;

/// <summary>A frame as the game logged it: how long it took, what it showed and took its time, and when, in seconds from the change of scene.</summary>
public readonly record struct LoggedFrame(double Milliseconds, string Where, double At);

/// <summary>What the game logs of its frames as it quits. <see cref="SceneChange"/> is the slowest of <see cref="SceneChanges"/>.</summary>
public sealed partial record LaunchFrames(int Counted, int OverBudget, LoggedFrame SceneChange, List<LoggedFrame> SceneChanges, List<LoggedFrame> Worst)
{
    // "Frames after the boot screen: 2210, 1 over 16.7 ms. The change of scene: 41.2 ms in Main (…) at 0.000 s. The worst:
    // 17.0 ms in Main under UpgradesWindow (…) at 3.120 s; 12.1 ms in Main (…) at 9.870 s." Several changes are "The changes of scene: …; …".
    public static LaunchFrames Read(string[] log)
    {
        var line = log.Select(line => Summary().Match(line)).LastOrDefault(match => match.Success)
            ?? throw new GameFailedException("The game did not log its frames as it quit.");
        var changes = Frames(line.Groups[3].Value);
        var change = changes.Count > 0 ? changes.MaxBy(frame => frame.Milliseconds) : throw new GameFailedException("The game never left its boot screen.");
        return new(int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture),
            change, changes, Frames(line.Groups[4].Value));
    }

    private static List<LoggedFrame> Frames(string text) => [.. Frame().Matches(text).Select(frame =>
        new LoggedFrame(Number(frame.Groups[1].Value), frame.Groups[2].Value, frame.Groups[3].Success ? Number(frame.Groups[3].Value) : 0))];

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Frames after the boot screen: (\d+), (\d+) over [\d.]+ ms\.(?: The changes? of scene: ((?:(?! The worst:)[^""])*))?(?: The worst: ([^""]*))?")]
    private static partial Regex Summary();

    [GeneratedRegex(@"([\d.]+) ms (in [^(]+\([^)]*\))(?: at ([\d.]+) s)?")]
    private static partial Regex Frame();
}
