namespace Hayloft.Game.Core;

/// <summary>The platform's package manager.</summary>
public interface IInstalledApps
{
    bool CanLaunch(string packageId);
}
