/*
 * Hands the arguments to the subcommand they name, and returns its result as the exit code.
 */
using System.CommandLine;
using Hayloft.Workbench;

return new RootCommand("Plays, pictures and measures Hayloft without a window.")
{
    BenchCommand.Create(),
    DamageCommand.Create(),
    GalleryCommand.Create(),
    KillCommand.Create(),
    MonkeyCommand.Create(),
    PaceCommand.Create(),
    SaveCommand.Create(),
    SoundCommand.Create(),
}.Parse(args).Invoke();
