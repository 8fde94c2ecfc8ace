/*
 * Picks the job by the shape of the arguments and answers through the exit code: 0 when no fault
 * is found, 1 when faults were written to standard error, 2 when the arguments match no case.
 */
using Hayloft.MacBundle;

switch (args)
{
    case ["make", var published, var app, var identifier, var version, var icon]:
        Bundle.Make(published, app, identifier, version, icon);
        return 0;
    case ["check", var app]:
        var faults = Bundle.Check(app);
        faults.ForEach(fault => Console.Error.WriteLine($"{app}: {fault}"));
        return faults.Count == 0 ? 0 : 1;
    case ["check-code", .. var files]:
        // Each processor's code in a file is checked separately, so one file can yield faults for
        // several.
        var wrong = files.SelectMany(file => MachO.Processors(file).SelectMany(cpu => CodeSignature.Check(MachO.Read(file, cpu)).Faults.Select(fault => $"{file}, for {cpu:x}: {fault}"))).ToList();
        wrong.ForEach(Console.Error.WriteLine);
        return wrong.Count == 0 ? 0 : 1;
    default:
        Console.Error.WriteLine("Usage: Hayloft.MacBundle make PUBLISHED APP IDENTIFIER VERSION ICNS, check APP, or check-code MACHO...");
        return 2;
}
