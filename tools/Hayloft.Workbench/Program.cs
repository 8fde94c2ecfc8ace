using System.CommandLine;
using Hayloft.Workbench;

return new RootCommand("Plays, pictures and measures Hayloft without a window.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    PaceCommand.Create(),
    SaveCommand.Create(),
}.Parse(args).Invoke();
