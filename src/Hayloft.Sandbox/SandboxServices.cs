namespace Hayloft.Sandbox;

/// <summary>Gives a launch the local stand-ins for every outside service.</summary>
public static class SandboxServices
{
    public static void Install()
    {
        Launch.Provide<IStore>(SandboxStore.Instance);
        SandboxNetwork.Install();
        Launch.Provide<IAdNetwork>(SandboxAdNetwork.Instance);
        SandboxAnalytics.Install();
    }
}
