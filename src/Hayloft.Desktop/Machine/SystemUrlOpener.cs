using System.ComponentModel;
using System.Diagnostics;
using Hayloft.Game.Core;

namespace Hayloft.Desktop;

/// <summary>Hands an address to the system's opener as one argument. No command interpreter ever sees it.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        // The opener would as readily run a file, or take a leading dash for an option.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http" or "mailto"))
        {
            EngineConsole.Error($"Not a web or mail address: {url}");
            return;
        }

        try
        {
            // On Windows "shell execute" is the call that looks up an address's handler, not cmd.exe.
            using var opener = OperatingSystem.IsWindows()
                ? Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })
                : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        }
        catch (Win32Exception exception)
        {
            EngineConsole.Error($"Cannot open the address: {exception.Message}");
        }
    }
}
