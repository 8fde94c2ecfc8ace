/*
 * Times launches of the built game and samples its processor load and memory, each on a virtual
 * display of its own. MeasureStart does all its launches before it returns. MeasureLoad is an
 * iterator, so nothing runs until its figures are read, and they come from one game whose state
 * each step changes: touched, unfocused, minimised, then quit. Its touches come from Rehearse,
 * which plays a windowless game first, and its last figures are parsed from the log that quitting
 * yields.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hayloft.Workbench;

/// <summary>What the built game costs in a real window.</summary>
internal static partial class WindowBench
{
    private const int Starts = 7;

    public static IEnumerable<Figure> MeasureStart(string program, int? displayNumber)
    {
        using var display = new VirtualDisplay(displayNumber);
        // The two absences alternate, so a machine that slows down or warms up midway weighs on
        // both medians alike.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Minute: Start(TimeSpan.FromMinutes(1)), Year: Start(TimeSpan.FromDays(365))))
            .ToList();
        var afterMinute = starts.Select(pair => pair.Minute).Median();
        // The second target follows the first measurement, not its 1.5 s target: a median of 2 s
        // after a minute allows 2.2 s after a year.
        return
        [
            new("Start to a playable farm, after a minute away", afterMinute, 1.5, "s"),
            new("After a year away (target: the above, within 10%)", starts.Select(pair => pair.Year).Median(), afterMinute * 1.1, "s"),
        ];

        double Start(TimeSpan away)
        {
            using var game = new RealGame(program, display, away);
            return game.StartSeconds;
        }
    }

    public static IEnumerable<Figure> MeasureLoad(string program, int? displayNumber)
    {
        var touches = Rehearse();
        using var display = new VirtualDisplay(displayNumber);
        using var game = new RealGame(program, display, TimeSpan.FromSeconds(5));
        game.Focus();
        touches.ForEach(touch => game.Touch(touch));
        yield return new("Share of one core, focused", SettledLoad(game), 35, "%");

        // The window manager gives the focus straight back unless another window takes it.
        using var other = new RealGame(program, display, TimeSpan.Zero);
        other.Focus();
        yield return new("Share of one core, unfocused", SettledLoad(game), 12, "%");
        game.Minimise();
        yield return new("Share of one core, minimised", SettledLoad(game), 1, "%");
        // Read while the game still runs, since the breakdown below needs it to quit.
        yield return new("Resident memory at its peak, after swipes and windows", game.PeakResidentMegabytes, 140, "MB");
        foreach (var (holder, megabytes) in HoldersAtPeak(game.Quit()))
        {
            yield return new($"  held then by {holder}", megabytes, null, "MB");
        }
    }

    // The game logs them as it quits: "Memory at its peak of 150.2 MB: picture cache 20.1 MB, fonts 85 KB, ...".
    private static IEnumerable<(string Holder, double Megabytes)> HoldersAtPeak(string[] log) =>
        log.Select(line => HolderList().Match(line)).LastOrDefault(match => match.Success) is { } found
            ? found.Groups[1].Value.Split(", ").Select(holder => HolderSize().Match(holder))
                .Select(holder => (holder.Groups[1].Value, double.Parse(holder.Groups[2].Value, CultureInfo.InvariantCulture)
                    / (holder.Groups[3].Value == "KB" ? 1024 : 1)))
            : throw new GameFailedException("The game did not log who held its memory.");

    [GeneratedRegex(@"Memory at its peak of [\d.]+ MB: (.*?)""")]
    private static partial Regex HolderList();

    /// <summary>
    /// The name may hold spaces: "picture cache 20.1 MB" splits into "picture cache", "20.1" and
    /// "MB". "fonts 85 KB" becomes 85 / 1024, about 0.08 MB. An entry of another shape leaves the
    /// groups empty, and parsing its number throws.
    /// </summary>
    [GeneratedRegex(@"^(.+) (-?[\d.]+) ([KM]B)$")]
    private static partial Regex HolderSize();

    /// <summary>
    /// The first of the four samples is dropped, as it may still hold the work of the change just
    /// made.
    /// </summary>
    private static double SettledLoad(RealGame game) => Enumerable.Range(0, 4).Select(_ => game.Load(seconds: 4)).ToList().Skip(1).Median();

    // A game without a window tells where a player would touch: over the slots, and on each window's button and cross.
    private static List<Vector2[]> Rehearse()
    {
        using var game = Driver.Launch(Saves.Thriving);
        List<Vector2[]> touches = [];
        foreach (var button in Pastimes.WindowButtons)
        {
            game.TapHud(button);
            // Read before the window is closed, while it is still the top one.
            var cross = WindowsController.TopWindow!.CloseButton!.WorldPosition;
            Pastimes.CloseWindows(game);
            touches.Add([.. Enumerable.Range(0, 9).Select(slot => game.Slot(slot).WorldPosition)]);
            touches.AddRange([game.HudButton(button).WorldPosition], [cross]);
        }

        return touches;
    }
}
