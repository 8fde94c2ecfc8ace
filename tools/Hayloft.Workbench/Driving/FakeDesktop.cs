namespace Hayloft.Workbench;

/// <summary>The programs around the game: it records what is asked of them, and outlives a launch.</summary>
public sealed class FakeDesktop : IUrlOpener, IInstalledApps
{
    public List<string> OpenedUrls { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    public void Install()
    {
        Launch.Provide<IUrlOpener>(this);
        Launch.Provide<IInstalledApps>(this);
    }

    void IUrlOpener.Open(string url) => OpenedUrls.Add(url);

    bool IInstalledApps.CanLaunch(string packageId) => InstalledApps.Contains(packageId);
}
