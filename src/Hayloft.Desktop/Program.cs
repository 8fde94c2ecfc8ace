using Hayloft.Desktop;

return Options.Parse(args, options =>
{
    using var folder = DataFolderLock.Take(options.DataFolder);
    using var host = new GameHost(options);
    host.Run();
});
