/*
 * Turns the command's options into a batch of seeded runs, plays them in parallel and prints what
 * they did. Each seed gets its own call of Monkey.Play, and the reports gather in a bag that the
 * threads share. Failures are printed as they come, the summed tallies only once all runs have
 * ended. The exit code is 1 if a run failed, else 0.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Hayloft.Workbench;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the first run; the others count on.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 100 };
        var actions = new Option<int>("--actions") { Description = "In each run.", DefaultValueFactory = _ => 1000 };
        var jobs = new Option<int>("--jobs") { Description = "Runs at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Where the last screen of each failed run goes." };
        var command = new Command("monkey", "Plays at random, and reports failures and dead ends.") { seed, runs, actions, jobs, pictures };
        command.SetAction(given =>
        {
            // With --seed 5 and --runs 3 these are 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs));
            return Run(seeds, given.GetValue(actions), given.GetValue(jobs), given.GetValue(pictures));
        });
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int actions, int jobs, DirectoryInfo? pictures)
    {
        pictures?.Create();
        var watch = Stopwatch.StartNew();
        var reports = new ConcurrentBag<MonkeyReport>();
        // A thread takes one seed at a time. In larger chunks, long runs could queue behind one
        // another while other threads stand idle.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var report = Monkey.Play(seed, actions, pictures?.FullName);
            reports.Add(report);
            if (report.Failure is not null)
            {
                // The action count matters as much as the seed: the way out is sought after the
                // last action, so another count would end elsewhere.
                Console.WriteLine($"{report.Failure}\nTo see it again: monkey --seed {seed} --runs 1 --actions {actions}\n");
            }
        });

        Print("Actions", reports.Select(report => report.Actions));
        Print("Windows and cards", reports.Select(report => report.Reached));
        var failed = reports.Count(report => report.Failure is not null);
        // Includes the action that a run failed in, since it is tallied before it acts.
        var done = reports.Sum(report => (long)report.Actions.Values.Sum());
        Console.WriteLine($"{done:N0} actions in {reports.Count} runs and {watch.Elapsed.TotalSeconds:N0} s, {failed} runs failed.");
        return failed == 0 ? 0 : 1;
    }

    private static void Print(string heading, IEnumerable<Dictionary<string, int>> tallies)
    {
        // Names that are zero in each run stay in, and sort to the end: these are the windows
        // never reached.
        var sums = tallies.SelectMany(tally => tally).AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value);
        var cells = sums.OrderByDescending(sum => sum.Value).Select(sum => $"{sum.Value,9:N0} {sum.Key,-30}");
        Console.WriteLine($"{heading}:\n{string.Join('\n', cells.Chunk(3).Select(row => string.Concat(row).TrimEnd()))}\n");
    }
}
