using System.CommandLine;

namespace Hayloft.Workbench;

internal static class BenchCommand
{
    private static readonly string[] Groups = ["frames", "hour", "start", "window"];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these groups of figures.", AllowMultipleArgumentsPerToken = true };
        var game = RealGame.ProgramOption();
        var cpuTime = new Option<bool>("--cpu-time") { Description = "Time frames by CPU time: steadier on a busy machine." };
        var command = new Command("bench", "Measures a full farm drawn on the CPU at 720x1280. Use a Release build, on Linux.")
        {
            only.AcceptOnlyFromAmong(Groups), game, cpuTime,
        };
        command.SetAction(given => Report((given.GetValue(only) is { Length: > 0 } named ? named : Groups).SelectMany(group => group switch
        {
            "frames" => FrameBench.Measure(given.GetValue(cpuTime)),
            "hour" => HourBench.Measure(),
            "start" => WindowBench.MeasureStart(given.GetRequiredValue(game)),
            _ => WindowBench.MeasureLoad(given.GetRequiredValue(game)),
        })));
        return command;
    }

    private static int Report(IEnumerable<Figure> figures)
    {
        var missed = 0;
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
