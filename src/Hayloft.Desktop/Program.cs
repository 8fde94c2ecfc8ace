using System.Runtime;
using Hayloft.Desktop;

Terminal.Attach();
return Options.Parse(args, options =>
{
    if (NativeLibraries.WhyUnloadable(("SDL3", typeof(SDL.SDL3).Assembly)) is { } why)
    {
        throw new StartupException(why);
    }

    if (!Directory.Exists(LaunchSettings.ShippedContentFolder))
    {
        throw new StartupException($"The game's content folder {LaunchSettings.ShippedContentFolder} is missing. Install the game again.");
    }

    if (!Font.CanBeFound(LaunchSettings.ShippedContentFolder))
    {
        throw new StartupException("The game's font is missing or damaged, and this system has no font to stand in. Install the game again.");
    }

    using var folder = DataFolderLock.Take(options.DataFolder);

    // What the last launch had to compile as it ran, not having it compiled ahead in the build, is compiled on another core
    // as this one boots, before the frames that need it.
    ProfileOptimization.SetProfileRoot(options.DataFolder);
    ProfileOptimization.StartProfile("compiled.profile");
    using var host = new GameHost(options);
    return host.Run();
});
