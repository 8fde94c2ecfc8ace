/*
 * Holds the Android version and bundle ids; BuildConfig.GetVersion returns this version whatever
 * the platform.
 */
namespace Hayloft.Game.Internal;

public sealed class ConfigAndroid
{
    public string version { get; set; } = "";

    public int versionCode { get; set; }

    public string nonProBundleId { get; set; } = "";

    public string proBundleId { get; set; } = "";
}
