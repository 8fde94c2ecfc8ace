/*
 * Plays one Chronicle for each seed, all at the same time, and prints a table with a row for each
 * pace target and a column for each seed. A value outside its target's range is marked with an
 * exclamation mark. The exit code is 1 if a play broke off or a target was missed, else 0.
 */
using System.CommandLine;

namespace Hayloft.Workbench;

internal static class PaceCommand
{
    private const int Month = PaceTargets.Days;

    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "Fewer leave the later targets out.", DefaultValueFactory = _ => Month };
        var seeds = new Option<int[]>("--seeds") { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [1, 2, 3, 4, 5] };
        var diary = new Option<bool>("--diary") { Description = "Also print how the farm stood after every visit." };
        var command = new Command("pace", "Plays three visits a day, and tells when each milestone came. Use a Release build.")
        {
            days, seeds, diary,
        };
        command.SetAction(given => Report(given.GetRequiredValue(seeds), given.GetValue(days), given.GetValue(diary)));
        return command;
    }

    private static int Report(int[] seeds, int days, bool withDiary)
    {
        var plays = Array.ConvertAll(seeds, seed => Task.Run(() => Chronicle.Play(seed, days)));
        List<Chronicle> chronicles;
        try
        {
            // Waits for all plays, then throws the first failure as it is. Wait or Result would
            // wrap it in an AggregateException, which the catch below lets through. One failed
            // seed costs the whole table.
            chronicles = [.. Task.WhenAll(plays).GetAwaiter().GetResult()];
        }
        catch (GameFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        foreach (var chronicle in chronicles.Where(_ => withDiary))
        {
            Console.WriteLine($"Seed {chronicle.Seed}\n{string.Join('\n', chronicle.Visits)}\n");
        }

        Console.WriteLine(Row("Seed", chronicles.Select(chronicle => $"{chronicle.Seed} "), "target"));
        foreach (var target in PaceTargets.Within(days))
        {
            // The blank stands where the mark would, so that the digits stay aligned; the seeds in
            // the heading carry one too.
            var cells = chronicles.Select(chronicle => target.Show(chronicle) + (target.IsMet(chronicle) ? ' ' : '!'));
            Console.WriteLine(Row(target.Name, cells, target.Range));
        }

        // A target counts once, whether one seed missed it or all did.
        var missed = PaceTargets.Within(days).Count(target => !chronicles.TrueForAll(target.IsMet));
        Console.WriteLine($"Targets missed: {missed}.");
        return missed == 0 ? 0 : 1;
    }

    private static string Row(string name, IEnumerable<string> cells, string target) =>
        $"{name,-46}{string.Concat(cells.Select(cell => $"{cell,10}"))}  {target}".TrimEnd();
}
