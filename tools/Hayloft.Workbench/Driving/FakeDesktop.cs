namespace Hayloft.Workbench;

/// <summary>The programs around the game: it records what is asked of them, and outlives a launch.</summary>
public sealed class FakeDesktop : IUrlOpener, IInstalledApps, INotificationDisplay
{
    public List<string> OpenedUrls { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    public List<LocalNotification> Notifications { get; } = [];

    public void Install()
    {
        Launch.Provide<IUrlOpener>(this);
        Launch.Provide<IInstalledApps>(this);
        Launch.Provide<INotificationDisplay>(this);
    }

    void IUrlOpener.Open(string url) => OpenedUrls.Add(url);

    bool IInstalledApps.CanLaunch(string packageId) => InstalledApps.Contains(packageId);

    void INotificationDisplay.Show(LocalNotification notification) => Notifications.Add(notification);
}
