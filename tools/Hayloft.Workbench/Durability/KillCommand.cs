using System.CommandLine;

namespace Hayloft.Workbench;

internal static class KillCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many must land inside a write.", DefaultValueFactory = _ => 200 };
        var game = RealGame.ProgramOption();
        var command = new Command("kill", "Kills the built game while it saves, and checks its files. On Linux.") { kills, game };
        command.SetAction(given =>
        {
            try
            {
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
        List<FileInfo> interrupted = [];
        var kills = 0;
        for (; interrupted.Count < wanted; kills++)
        {
            if (kills > 40 + (4 * wanted))
            {
                throw new GameFailedException($"Only {interrupted.Count} of {kills} kills hit a write. Set TMPDIR to a real disk.");
            }

            interrupted.AddRange(run.StartAndKill());
        }

        foreach (var file in interrupted.GroupBy(file => file.Name).OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            var empty = file.Count(left => left.Length == 0);
            Console.WriteLine($"{file.Key,-26} left behind {file.Count(),3} times, {empty,3} of them still empty");
        }

        Console.WriteLine($"kill: {kills} passed, 0 failed ({interrupted.Count} inside a write)");
    }
}
