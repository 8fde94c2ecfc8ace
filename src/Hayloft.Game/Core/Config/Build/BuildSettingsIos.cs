/*
 * Carries the iOS bundle, store and team values, empty until set, and names one asset path for
 * development and one for live.
 */
namespace Hayloft.Game.Core;

/// <summary>For packaging only; the game never reads it.</summary>
public sealed class BuildSettingsIos
{
    public const string AssetPathDev = "Assets/BuildSettings/BuildSettingsIos-dev.asset";
    public const string AssetPathLive = "Assets/BuildSettings/BuildSettingsIos-live.asset";

    public string bundleIdentifier { get; set; } = "";

    public string appStoreLink { get; set; } = "";

    public string teamId { get; set; } = "";
}
