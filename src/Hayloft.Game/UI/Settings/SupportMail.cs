using Hayloft.Game.Scenes;

namespace Hayloft.Game.UI;

/// <summary>The "mailto:" address of a letter to the support, with the device's data and the newest of the logs.</summary>
public static class SupportMail
{
    /// <summary>What the system's opener and the mail programs behind it can be trusted to take.</summary>
    public static int LongestAddress => OperatingSystem.IsWindows() ? 2000 : 8000;

    public static string Compose()
    {
        var config = GameConfig.Instance;
        var subject = $"{(config.isProVersion ? "QZ PRO" : "QZ")} - {BuildConfig.Instance.GetPlatformVersion()} - {Device.UtcNow}";
        var heading =
            $"________\n\nModel: {Device.Model}\n\nOS: {Device.OperatingSystem}\n\nVersion: {HayloftGame.Version}\n\n________\n\n";
        var address = $"mailto:{config.supportAddress}?subject={Helper.GetMyEscapeURL(subject)}&body={Helper.GetMyEscapeURL(heading)}";
        return address + EscapeEnd(GameLogManager.Instance.GetAllLogs(fromPlugin: false), LongestAddress - address.Length);
    }

    /// <summary>As much of the end of a text as fits into that many characters once it is escaped.</summary>
    private static string EscapeEnd(string text, int room)
    {
        var start = text.Length;
        while (start > 0)
        {
            var length = start > 1 && char.IsLowSurrogate(text[start - 1]) ? 2 : 1;
            room -= Helper.GetMyEscapeURL(text.Substring(start - length, length)).Length;
            if (room < 0)
            {
                break;
            }

            start -= length;
        }

        return Helper.GetMyEscapeURL(text[start..]);
    }
}
