/*
 * Kills the built game again and again until the wanted number of kills has landed inside a write,
 * then prints what was left behind, by file and by play. KillRun does the killing and the checks,
 * and throws at the first save that is not whole or disagrees with itself. That ends the command
 * with exit code 1, so the report is reached only when every kill has passed.
 */
using System.CommandLine;

namespace Hayloft.Workbench;

internal static class KillCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many must land inside a write.", DefaultValueFactory = _ => 200 };
        var game = RealGame.ProgramOption();
        var command = new Command("kill", "Kills the built game while it saves, and checks its files and that they agree. On Linux.")
        {
            kills, game,
        };
        command.SetAction(given =>
        {
            try
            {
                // Disposed before a failure is printed, which also deletes the temporary data
                // folder.
                using var run = new KillRun(given.GetRequiredValue(game));
                Report(run, given.GetValue(kills));
                return 0;
            }
            catch (GameFailedException failure)
            {
                Console.Error.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    private static void Report(KillRun run, int wanted)
    {
        List<Kill> done = [];
        for (var inside = 0; inside < wanted;)
        {
            // Only a kill that left files half written brings the loop nearer its end, so it needs
            // a limit. With 200 wanted, it gives up once more than 840 kills are done.
            if (done.Count > 40 + (4 * wanted))
            {
                throw new GameFailedException($"Only {inside} of {done.Count} kills hit a write. Set TMPDIR to a real disk.");
            }

            done.Add(run.StartAndKill());
            inside += done[^1].LeftBehind.Count > 0 ? 1 : 0;
        }

        foreach (var file in done.SelectMany(kill => kill.LeftBehind).GroupBy(file => file.Name).OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            var empty = file.Count(left => left.Length == 0);
            Console.WriteLine($"{file.Key,-26} left behind {file.Count(),3} times, {empty,3} of them still empty");
        }

        foreach (var play in done.GroupBy(kill => kill.Play).OrderBy(play => play.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"{play.Key,-26} killed {play.Count(),3} times, {play.Count(kill => kill.LeftBehind.Count > 0),3} of them inside a save");
        }

        var landed = done.Count(kill => kill.LeftBehind.Count > 0);
        Console.WriteLine($"kill: {done.Count} passed, 0 failed ({landed} inside a write), the files in agreement after each");
    }
}
