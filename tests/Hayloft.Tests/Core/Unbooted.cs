namespace Hayloft.Tests.Core;

/// <summary>A launch that has run no frame yet, for trying one service alone.</summary>
internal static class Unbooted
{
    public static Scenario Scenario => new() { BootsToFarm = false };

    public static Driver Launch(Disk? disk = null) => Driver.Launch(disk is null ? Scenario : Scenario with { Disk = disk });
}
