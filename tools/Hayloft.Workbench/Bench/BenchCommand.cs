/*
 * Builds the bench command, which runs the chosen groups of measurements and prints their figures
 * against their targets. The action maps each group's name to its benchmark and hands the joined
 * sequence to Report. That sequence is lazy, so a group starts only when Report has printed the
 * figures of the one before. The exit code is 0 only if no target was missed and no game failed.
 */
using System.CommandLine;
using System.Globalization;

namespace Hayloft.Workbench;

internal static class BenchCommand
{
    /// <summary>
    /// These are both the names that --only accepts and, without it, the order of running. The last
    /// one, "window", has no case of its own in the switch below but takes the default, so a new
    /// name needs its own case there.
    /// </summary>
    private static readonly string[] Groups = ["frames", "session", "hour", "start", "window"];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these groups of figures.", AllowMultipleArgumentsPerToken = true };
        var game = RealGame.ProgramOption();
        var cpuTime = new Option<bool>("--cpu-time") { Description = "Time frames by CPU time: steadier on a busy machine." };
        var display = new Option<int?>("--display") { Description = "The X display for the real game's own X server; by default the first free one." };
        var cores = new Option<string?>("--cores") { HelpName = "LIST", Description = "The cores that the real game and its X server are kept to, as taskset takes them (11-14); the session is also played on the last two." };
        var size = new Option<string?>("--size") { HelpName = "WxH", Description = "Play the session at this size of window only, rather than at 720x1280 and at 1920x1080." };
        var command = new Command("bench", "Measures a full farm drawn on the CPU at 720x1280. Use a Release build, on Linux, on an idle machine. The session's frames are the built game's own, of three fresh launches in a real window; the other worst frames are the median of three rounds' worst.")
        {
            only.AcceptOnlyFromAmong(Groups), game, cpuTime, display, cores, size,
        };
        // An option is parsed only when its group's turn comes: a malformed --size goes unnoticed
        // unless "session" runs.
        command.SetAction(given => Report((given.GetValue(only) is { Length: > 0 } named ? named : Groups).SelectMany(group => group switch
        {
            "frames" => FrameBench.Measure(given.GetValue(cpuTime)),
            "session" => SessionBench.Measure(given.GetRequiredValue(game), given.GetValue(display), CoreList(given.GetValue(cores)), WindowSize(given.GetValue(size))),
            "hour" => HourBench.Measure(),
            "start" => WindowBench.MeasureStart(given.GetRequiredValue(game), given.GetValue(display)),
            _ => WindowBench.MeasureLoad(given.GetRequiredValue(game), given.GetValue(display)),
        })));
        return command;
    }

    // "11-14" or "0,2,5-6".
    private static List<int>? CoreList(string? list) => list?.Split(',').SelectMany(part => part.Split('-') is [var from, var to]
        ? Enumerable.Range(int.Parse(from, CultureInfo.InvariantCulture), int.Parse(to, CultureInfo.InvariantCulture) - int.Parse(from, CultureInfo.InvariantCulture) + 1)
        : [int.Parse(part, CultureInfo.InvariantCulture)]).ToList();

    /// <summary>
    /// Null stays null, meaning no size was asked for, and "720x1280" gives (720, 1280). Any other
    /// number of parts, as in "720", throws ArgumentException.
    /// </summary>
    private static (int, int)? WindowSize(string? size) => size?.Split('x') is [var width, var height]
        ? (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : size is null ? null : throw new ArgumentException($"A size is given as WxH, not {size}.");

    private static int Report(IEnumerable<Figure> figures)
    {
        var missed = 0;
        // The measuring happens inside this loop, as the sequence is enumerated, so a game's
        // failure surfaces here. Figures already printed stand, but the count of missed targets is
        // left out.
        try
        {
            foreach (var figure in figures)
            {
                Console.WriteLine(figure);
                missed += figure.IsMet ? 0 : 1;
            }
        }
        catch (GameFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        Console.WriteLine($"Targets missed: {missed}.");
        return missed == 0 ? 0 : 1;
    }
}
