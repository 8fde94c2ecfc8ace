namespace Hayloft.Game.Monetisation;

/// <summary>The lasting node to which the attribution SDK addresses its callbacks.</summary>
public sealed class AppsFlyerHost : Singleton<AppsFlyerHost>
{
    public bool IsInited { get; private set; }

    public void Init() => (Name, IsInited) = ("AppsFlyerTrackerCallbacks", true);
}
