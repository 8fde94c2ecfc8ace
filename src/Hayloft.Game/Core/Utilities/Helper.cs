namespace Hayloft.Game.Core;

/// <summary>Small utilities that the whole game shares.</summary>
public static partial class Helper
{
    public const string TouchAnimationName = "Touch";

    /// <summary>The value with that name or number, else the fallback.</summary>
    public static T ParseEnum<T>(string? text, T defaultValue, bool ignoreCase = true) where T : struct, Enum =>
        // The framework would take "A, B" for a set of flags.
        text is not null && !text.Contains(',') && Enum.TryParse<T>(text, ignoreCase, out var value) ? value : defaultValue;

    public static float ConvertLinearToDecibels(float volume) => volume > 0 ? 20 * MathF.Log10(volume) : MixerGroup.Silent;

    /// <summary>Escapes a text for an address, with blanks as %20.</summary>
    public static string GetMyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Restores the placeholder of a text whose digits were translated along with it.</summary>
    public static string FixArabicString(string term, string text) =>
        term == "PopupSpeedUpMacro" ? text : text.Replace("{", "").Replace("}", "").Replace("\u0660", "{0}");

    /// <summary>False where the platform cannot tell.</summary>
    public static bool IsAppInstalled(string packageId)
    {
        var apps = Launch.Find<IInstalledApps>();
        try
        {
            return apps?.CanLaunch(packageId) ?? false;
        }
        catch (Exception exception)
        {
            EngineConsole.Log("exception" + exception.Message);
            return false;
        }
    }
}
