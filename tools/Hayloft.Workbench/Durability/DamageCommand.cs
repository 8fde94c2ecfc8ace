/*
 * Plays the game on damaged saves, one DamageCase for each seed, and prints the cases by file,
 * their times and the failures. One save is played first and shared by all the cases, which run in
 * parallel and drop their outcomes into a concurrent bag. A failure or a hang is turned into an
 * outcome of its own case, so the other seeds are still tried. The exit code is 1 if any case
 * failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Hayloft.Workbench;

internal static class DamageCommand
{
    /// <summary>A case takes a fraction of a second. One that takes this long hangs the game.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var cases = new Option<int>("--cases") { Description = "How many seeds to try.", DefaultValueFactory = _ => 10_000 };
        var seed = new Option<int>("--seed") { Description = "The first of them.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "How many at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("damage", "Damages one file of a played save at a time, and plays on it.") { cases, seed, jobs };
        // With --seed 500 and --cases 3 the seeds are 500, 501 and 502, so a reported failure can
        // be tried again with its seed and --cases 1.
        command.SetAction(given => Run(Enumerable.Range(given.GetValue(seed), given.GetValue(cases)), given.GetValue(jobs)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int jobs)
    {
        var save = new PlayedSave(Saves.New.Start);
        var outcomes = new ConcurrentBag<Outcome>();
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = jobs }, seed => outcomes.Add(Try(new(save, seed))));
        foreach (var file in outcomes.GroupBy(outcome => outcome.File).OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"{file.Key,-26} {file.Count(),5} cases, {file.Count(outcome => outcome.WasUnreadable),5} unreadable");
        }

        var (slowest, failed) = (outcomes.MaxBy(outcome => outcome.Seconds), outcomes.Count(outcome => !outcome.HasPassed));
        var median = outcomes.Select(outcome => outcome.Seconds).Median();
        Console.WriteLine($"Median case: {median:0.00} s. Slowest: {slowest?.Seconds:0.00} s, seed {slowest?.Seed}.");
        Console.WriteLine($"damage: {outcomes.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static Outcome Try(DamageCase trial)
    {
        var watch = Stopwatch.StartNew();
        // A case that hangs is left running, so it should hold a thread of its own and not one of
        // the pool's.
        var run = Task.Factory.StartNew(trial.Run, TaskCreationOptions.LongRunning);
        // WaitAny gives -1 when the patience runs out, and does not throw for a task that failed.
        // The failure is therefore read from the task, out of its AggregateException, and null
        // means that the case passed.
        var failure = Task.WaitAny([run], Patience) < 0 ? "The game hangs." : run.Exception?.InnerException switch
        {
            GameFailedException known => known.Message,
            var other => other?.ToString(),
        };
        if (failure is not null)
        {
            Console.WriteLine($"FAILED: {trial}\n{failure}");
        }

        return new(trial.Seed, trial.Harm.File.Name, trial.WasUnreadable, failure is null, watch.Elapsed.TotalSeconds);
    }

    private sealed record Outcome(int Seed, string File, bool WasUnreadable, bool HasPassed, double Seconds);
}
