using Hayloft.Game.Core;

namespace Hayloft.Desktop;

/// <summary>An application counts as installed when one of the XDG data folders has a desktop entry of its id.</summary>
internal sealed class DesktopEntries : IInstalledApps
{
    private static string[] DataFolders =>
    [
        Setting("XDG_DATA_HOME", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")),
        .. Setting("XDG_DATA_DIRS", "/usr/local/share:/usr/share").Split(':', StringSplitOptions.RemoveEmptyEntries),
    ];

    public bool CanLaunch(string packageId) =>
        Path.GetFileName(packageId) == packageId
        && DataFolders.Any(folder => File.Exists(Path.Combine(folder, "applications", packageId + ".desktop")));

    private static string Setting(string name, string fallback) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : fallback;
}
