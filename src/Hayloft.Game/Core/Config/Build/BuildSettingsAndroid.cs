namespace Hayloft.Game.Core;

/// <summary>For packaging only; the game never reads it.</summary>
public sealed class BuildSettingsAndroid
{
    public string bundleIdentifier { get; set; } = "";
}
