/*
 * Holds the iOS version and build number, both as text.
 */
namespace Hayloft.Game.Internal;

public sealed class ConfigIos
{
    public string version { get; set; } = "";

    public string buildNumber { get; set; } = "";
}
