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
    using var host = new GameHost(options);
    return host.Run();
});
